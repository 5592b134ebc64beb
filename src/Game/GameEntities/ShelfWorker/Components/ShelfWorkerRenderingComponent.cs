namespace GameEntities;

/// <summary>Stands for a worker's looks among its parts. Unlike a customer's, they never change.</summary>
public sealed class ShelfWorkerRenderingComponent : EntityComponent;
