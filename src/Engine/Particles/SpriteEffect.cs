namespace SizzleStreet.Engine.Particles;

/// <summary>Something drawn as unlit quads in the world. It costs nothing in a frame that is not drawn.</summary>
public abstract class SpriteEffect : Component
{
    /// <summary>Adds this frame's quads, turned towards <paramref name="eye"/> where they should be.</summary>
    private protected abstract void Draw(DrawList list, Transform eye);

    protected override void OnEnabled() => World.Current.Get<Painter>().Effects.Add(this);

    protected override void OnDisabled() => World.Current.Get<Painter>().Effects.Remove(this);

    private sealed class Painter
    {
        public Painter() => World.Current.Loop.Add(FramePhase.Drawing, Draw);

        public List<SpriteEffect> Effects { get; } = [];

        private void Draw()
        {
            if (Camera.Main is not { } camera)
            {
                return;
            }

            var list = RenderScene.Current.Sprites;
            foreach (var effect in Effects)
            {
                list.Group = new DrawGroup(effect.Transform.Position, effect.SceneObject.Layer);
                effect.Draw(list, camera.Transform);
            }
        }
    }
}
