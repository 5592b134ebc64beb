namespace SizzleStreet.Engine.Collision;

/// <summary>Which colliders a query looks at.</summary>
[Flags]
internal enum ColliderKinds
{
    Solids = 1,
    Triggers = 2,
    All = Solids | Triggers,
}
