/*
 * Rotates the sky each frame and runs the blends that carry sky, light and fog to a preset. A
 * blend takes a snapshot of the scene as it stands, then moves from it towards the target a little
 * each frame. Requests by name, by preset or for the way back all end in the same overload, which
 * stops the running routine and remembers the preset it replaces. OnCreated has to run before
 * them, since it indexes the presets by name and records the opening look.
 */
using System.Collections;

namespace Enviroment;

/// <summary>Turns the sky, and blends the scene's lighting from one preset to another.</summary>
public sealed class EnviromentManager : Component
{
    private const float NightFogDensity = .01f;

    private static readonly PerGame<EnviromentManager?> s_instance = new();

    [Authored] internal Light mDirectionalLight = null!;

    /// <summary>Degrees a second.</summary>
    [Authored] internal float mSkyboxRotSpeed;
    [Authored] internal EnviromentPreset[] mEnviromentPresets = null!;
    [Authored] internal LightmapSwapper? lightmapSwapper;

    private Dictionary<string, EnviromentPreset> mPreloadEnviromentPresets = [];
    private EnviromentPreset? mCurrentPreset;
    private EnviromentPreset? mPrevPreset;
    private Routine? mCoBlendEnviroment;

    /// <summary>
    /// Searches the scene again once the remembered manager is no longer alive, so the result can
    /// be null.
    /// </summary>
    public static EnviromentManager? Instance =>
        s_instance.Value.IsAlive() ? s_instance.Value : s_instance.Value = Scenes.Find<EnviromentManager>();

    private static Skybox Sky => Lighting.Current.Skybox;

    /// <summary>Blends to the preset of that name. Its lightmaps are applied at once.</summary>
    public void BlendEnviroment(string key, float duration)
    {
        // An unknown name throws here, before the running blend or the lightmaps are touched.
        BlendEnviroment(mPreloadEnviromentPresets[key], duration);
        lightmapSwapper?.ApplyLightmap(key);
    }

    /// <summary>A blend under way is given up where it stands, and the new one sets out from there.</summary>
    public void BlendEnviroment(EnviromentPreset preset, float duration)
    {
        // Two routines would write the same lighting values each frame, so the old one stops
        // first.
        mCoBlendEnviroment?.Stop();
        (mPrevPreset, mCurrentPreset) = (mCurrentPreset, preset);
        mCoBlendEnviroment = StartRoutine(Blend(preset, duration));
    }

    /// <summary>Blends back to the preset before this one.</summary>
    public bool TryInvertEnviromentPreset(float duration)
    {
        if (mPrevPreset is null)
        {
            Log.Warning("Not Preset Loaded!");
            return false;
        }

        // The swap in the overload makes the present preset the previous one, so a second call
        // returns to it.
        BlendEnviroment(mPrevPreset, duration);
        return true;
    }

    protected override void OnCreated()
    {
        // Names must be unique, because a duplicate throws here.
        mPreloadEnviromentPresets = mEnviromentPresets.ToDictionary(preset => preset.Name);
        // Gives the first blend something to go back to.
        mCurrentPreset = EnviromentPreset.LoadCurrentSettings();
    }

    protected override void OnUpdate() => Sky.Rotation = Maths.Repeat(Sky.Rotation + Time.Delta * mSkyboxRotSpeed, 360);

    private IEnumerator Blend(EnviromentPreset target, float duration)
    {
        var start = EnviromentPreset.LoadCurrentSettings();
        var skyStart = Sky.Blend;
        Sky.NextFaces = target.SidedSkyboxPreset;
        for (float progress = 0; progress < 1;)
        {
            // With a duration of 2 and frames of half a second, progress goes .25, .5, .75, 1. A
            // duration of 0 finishes in one pass.
            progress = duration > 0 ? MathF.Min(progress + Time.Delta / duration, 1) : 1;
            Sky.Blend = float.Lerp(skyStart, 1, progress);
            BlendLight(start, target, progress);
            BlendFog(start.FogPreset, target, progress);
            yield return null;
        }

        // The target becomes the base sky and the weight returns to 0, which leaves NextFaces free
        // for the next blend.
        Sky.Faces = target.SidedSkyboxPreset;
        Sky.Blend = 0;
    }

    private void BlendLight(EnviromentPreset from, EnviromentPreset to, float share)
    {
        var lighting = Lighting.Current;
        lighting.AmbientIntensity =
            float.Lerp(from.LightningIntensityMultiplier, to.LightningIntensityMultiplier, share);
        lighting.ReflectionIntensity =
            float.Lerp(from.ReflectionsIntensityMultiplier, to.ReflectionsIntensityMultiplier, share);
        if (to.SunPreset is { } sun)
        {
            // With no sun in the snapshot both ends are the target's, so its colour and intensity
            // apply at once.
            var before = from.SunPreset ?? sun;
            mDirectionalLight.Color = Color.Lerp(before.SunColor, sun.SunColor, share);
            mDirectionalLight.Intensity = float.Lerp(before.SunIntensity, sun.SunIntensity, share);
        }
    }

    private static void BlendFog(FogPreset from, EnviromentPreset to, float share)
    {
        var lighting = Lighting.Current;
        lighting.FogColor = to.FogPreset.FogColor;
        lighting.FogStart = float.Lerp(from.FogStart, to.FogPreset.FogStart, share);
        lighting.FogEnd = float.Lerp(from.FogEnd, to.FogPreset.FogEnd, share);
        if (to.Name == EnviromentPreset.Night)
        {
            lighting.FogEnabled = true;
            // Density grows from zero with the blend: half way it is .005.
            lighting.FogDensity = NightFogDensity * share;
        }
    }
}
