/*
 * Turns the states that an animator's layers are playing into one placement for each bone. Apply
 * first binds the tracks of the playing clips to slots, then mixes the layers in order into a
 * buffer of poses, lets the puppet bend it, and writes it to the transforms. A slot is an index
 * both into the list of bones and into that buffer, so bones are only ever appended.
 */
namespace SizzleStreet.Engine.Animation;

/// <summary>
/// Blends an animator's layers into one pose and lays it on the bones. A bone is looked up when something first
/// names it, and its placement at that moment is its rest.
/// </summary>
internal sealed class PoseMixer(Transform root)
{
    private const int Unbound = -1;

    private readonly List<Bone> _bones = [];
    private readonly Dictionary<string, int> _slots = [];
    private readonly Dictionary<(AnimationClip, AnimatorLayer), int[]> _trackSlots = [];

    /// <summary>Springs to mix in on top of the clips.</summary>
    public SpringPuppet? Puppet { get; set; }

    public void Apply(LayerPlayer[] layers)
    {
        // Binding may add bones, so it comes before the buffers are sized.
        foreach (var player in layers)
        {
            // The result is dropped; the call is made for the slots and bones it may add.
            foreach (ref var playback in player.Playbacks)
            {
                SlotsOf(playback.State.Clip, player.Layer);
            }
        }

        Span<BonePose> pose = stackalloc BonePose[_bones.Count];
        // A bone that no playing clip moves goes back to its rest, since all bones are written
        // below.
        pose.Fill(BonePose.Rest);
        foreach (var player in layers)
        {
            Mix(player, pose);
        }

        Puppet?.Bend(pose);
        for (var i = 0; i < pose.Length; i++)
        {
            _bones[i].Show(pose[i]);
        }
    }

    /// <summary>The bone's index in a pose, or a negative number if the skeleton lacks it.</summary>
    public int SlotOf(string name)
    {
        if (_slots.TryGetValue(name, out var slot))
        {
            return slot;
        }

        if (root.FindDescendant(name) is not { } bone)
        {
            Log.Error($"The animator of \"{root.Name}\" has no bone \"{name}\".");
            // Remembering the failure means that a missing bone is logged once, not each frame.
            return _slots[name] = Unbound;
        }

        _bones.Add(new Bone(bone, bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
        return _slots[name] = _bones.Count - 1;
    }

    private void Mix(LayerPlayer player, Span<BonePose> pose)
    {
        var playbacks = player.Playbacks;
        if (playbacks.Length == 1)
        {
            Sample(playbacks[0], player.Layer, pose);
            return;
        }

        Span<BonePose> beneath = stackalloc BonePose[pose.Length];
        Span<BonePose> incoming = stackalloc BonePose[pose.Length];
        // This must come before the first sample, which overwrites the pose. Each playback starts
        // from the layers beneath, so a bone that its clip lacks fades towards them: an offset of
        // 4 over 0 becomes 3 at weight 0.25.
        pose.CopyTo(beneath);
        Sample(playbacks[0], player.Layer, pose);
        foreach (ref var playback in playbacks[1..])
        {
            beneath.CopyTo(incoming);
            Sample(playback, player.Layer, incoming);
            for (var i = 0; i < pose.Length; i++)
            {
                pose[i] = BonePose.Lerp(pose[i], incoming[i], playback.Weight);
            }
        }
    }

    private void Sample(in Playback playback, AnimatorLayer layer, Span<BonePose> pose)
    {
        if (playback.State.Clip is not { } clip)
        {
            return;
        }

        var (tracks, slots, progress) = (clip.Tracks, SlotsOf(clip, layer), playback.Progress);
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] != Unbound)
            {
                pose[slots[i]] = tracks[i].Sample(progress);
            }
        }
    }

    private int[] SlotsOf(AnimationClip? clip, AnimatorLayer layer) =>
        clip is null ? [] : _trackSlots.GetValueOrDefault((clip, layer)) ?? Bind(clip, layer);

    /// <summary>
    /// Slots run parallel to the clip's tracks. The layer is part of the key because its mask
    /// decides which are unbound, and a masked bone is not even looked up.
    /// </summary>
    private int[] Bind(AnimationClip clip, AnimatorLayer layer) => _trackSlots[(clip, layer)] =
        [.. clip.Tracks.Select(track => layer.Mask?.Contains(track.Bone) == false ? Unbound : SlotOf(track.Bone))];

    private sealed record Bone(Transform Transform, Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public void Show(in BonePose pose)
        {
            Transform.LocalPosition = Position + pose.Offset;
            Transform.LocalRotation = Rotation * pose.Turn;
            Transform.LocalScale = pose.IsHidden ? Vector3.Zero : Scale * pose.Scale;
        }
    }
}
