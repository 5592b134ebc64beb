namespace GameEntities;

/// <summary>Where a new customer starts, where it will leave to, and what it will order.</summary>
public readonly record struct BuildContext(Vector3 StartPosition, Vector3 LeavingPosition, OrderData OrderData);
