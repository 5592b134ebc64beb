namespace SizzleStreet.Content.Kit.Posing;

/// <summary>One thing that a pose can say about a bone, or about a control of a rig.</summary>
internal readonly record struct PoseChannel(string Name, PoseChannel.Kind What)
{
    public enum Kind
    {
        Offset,
        Angles,

        /// <summary>The scale less one, so that zero is the rest in every channel.</summary>
        Growth,

        /// <summary>A single number, kept in X, whose meaning is up to the rig.</summary>
        Dial,
    }
}
