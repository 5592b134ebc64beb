using System.Collections;

namespace Enviroment;

/// <summary>Shows off the presets of the manager beside it, round and round. The game's scenes do not use it.</summary>
public sealed class SampleScript : Component
{
    private const float BlendTime = 5;
    private const float Interval = 10;

    private static readonly string[] Presets = ["Mid", EnviromentPreset.Night, EnviromentPreset.Day];

    protected override void OnStarted() => StartRoutine(Cycle());

    private IEnumerator Cycle()
    {
        for (var next = 0; ; next = (next + 1) % Presets.Length)
        {
            Get<EnviromentManager>().BlendEnviroment(Presets[next], BlendTime);
            yield return Wait.Seconds(Interval);
        }
    }
}
