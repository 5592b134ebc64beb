namespace SizzleStreet.Engine.Animation;

/// <summary>
/// Plays a controller's states on the objects below it. Switching it off puts it back in its first states, with its
/// parameters cleared.
/// </summary>
public sealed class Animator : Component
{
    private readonly AnimatorParameters _parameters = new();
    private bool _hasLentBones;
    private int _posedFrame = -1;

    public required AnimatorController Controller { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>
    /// Says that no rule depends on where the bones are, so they need posing only for a window. Time and events
    /// advance all the same.
    /// </summary>
    public bool IsOnlyForShow { get; init; }

    internal PoseMixer Mixer => field ??= new PoseMixer(Transform);

    private LayerPlayer[] Layers => field ??= [.. Controller.Layers.Select(layer => new LayerPlayer(layer))];

    /// <summary>The number that stands for the name of a state or a parameter (32-bit FNV-1a).</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return (int)hash;
    }

    public void Play(string state) => Play(Hash(state));

    /// <summary>Starts a state from its beginning, without a fade, on every layer that has it.</summary>
    public void Play(int state)
    {
        var isKnown = false;
        foreach (var player in Layers)
        {
            if (player.Layer.Find(state) is { } found)
            {
                player.Enter(found, 0);
                isKnown = true;
            }
        }

        if (!isKnown)
        {
            Log.Error($"The animator of \"{Name}\" has no state {state}.");
        }
    }

    /// <summary>Blends into a state over a fraction of that state's length.</summary>
    public void CrossFade(int state, float normalizedDuration, int layer = 0)
    {
        if (Controller.Find(state, layer) is { } found)
        {
            Layers[layer].CrossFade(found, normalizedDuration * found.Length);
        }
        else
        {
            Log.Error($"The animator of \"{Name}\" has no state {state} on layer {layer}.");
        }
    }

    /// <summary>During a fade this is still the state that is being left.</summary>
    public AnimatorStateInfo GetState(int layer = 0) => layer < Layers.Length ? Layers[layer].Current : default;

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public void SetTrigger(int parameter)
    {
        if (Knows(parameter))
        {
            _parameters.Triggers.Remove(parameter);
            _parameters.Triggers.Add(parameter);
        }
    }

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetFloat(int parameter, float value)
    {
        if (Knows(parameter))
        {
            _parameters.Numbers[parameter] = value;
        }
    }

    public void SetInteger(int parameter, int value) => SetFloat(parameter, value);

    /// <summary>A bone to hang something on. The skeleton is posed from now on, seen or not.</summary>
    public Transform? GetBone(HumanBone bone)
    {
        _hasLentBones = true;
        return Transform.FindDescendant(bone.ToString());
    }

    internal void Advance(float seconds, List<ClipEvent> due)
    {
        foreach (var player in Layers)
        {
            player.Advance(seconds * Speed, _parameters, due);
        }
    }

    /// <summary>Moves the bones, at most once a frame.</summary>
    internal void Pose(bool isWatched)
    {
        if ((isWatched || !IsOnlyForShow || _hasLentBones) && _posedFrame != Time.Frame)
        {
            _posedFrame = Time.Frame;
            Mixer.Apply(Layers);
        }
    }

    protected override void OnEnabled() => World.Current.Get<AnimationSystem>().Add(this);

    protected override void OnDisabled()
    {
        World.Current.Get<AnimationSystem>().Remove(this);
        _hasLentBones = false;
        _parameters.Clear();
        foreach (var player in Layers)
        {
            player.Rewind();
        }
    }

    private bool Knows(int parameter)
    {
        var isKnown = Controller.HasParameter(parameter);
        if (!isKnown)
        {
            Log.Error($"The animator of \"{Name}\" has no parameter {parameter}.");
        }

        return isKnown;
    }
}
