namespace SlotMachines;

/// <summary>The lamps of the slot machine, of which one is lit at a time, in a chase.</summary>
public sealed class SlotMachineLightTween : Component
{
    public const float IdleDelay = .25f;
    public const float SpinningDelay = .05f;

    [Authored] internal MeshRenderer[] _meshRenderers = null!;
    [Authored] internal Material _defaultMaterial = null!;
    [Authored] internal Material[] _materials = null!;

    /// <summary>Seconds from one lamp to the next.</summary>
    public float TimeDelay { get; set; } = IdleDelay;

    protected override void OnStarted() => TweenLightAsync(DestroyToken).Forget();

    private async Task TweenLightAsync(CancellationToken token)
    {
        while (Enabled && !token.IsCancellationRequested)
        {
            await SequentialLightTweenAsync(token);
        }
    }

    private async Task SequentialLightTweenAsync(CancellationToken token)
    {
        for (var lamp = 0; lamp < _meshRenderers.Length; lamp++)
        {
            var next = (lamp + 1) % _meshRenderers.Length;
            _meshRenderers[lamp].Material = _defaultMaterial;
            _meshRenderers[next].Material = _materials[next];
            await Wait.Seconds(TimeDelay, token);
        }
    }
}
