namespace SizzleStreet.Engine;

/// <summary>
/// Puts object trees together as one nested expression:
/// <c>new SceneObject("Door").At(x: 4).With(new Hinge(), out var hinge).Holding(leaf, handle)</c>.
/// </summary>
public static class Authoring
{
    extension(SceneObject target)
    {
        public SceneObject At(float x = 0, float y = 0, float z = 0) => target.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            target.Transform.LocalPosition = localPosition;
            return target;
        }

        public SceneObject Turned(float pitch = 0, float yaw = 0, float roll = 0)
        {
            target.Transform.LocalRotation = Quaternion.Euler(pitch, yaw, roll);
            return target;
        }

        public SceneObject Scaled(float scale) => target.Scaled(new Vector3(scale));

        public SceneObject Scaled(Vector3 scale)
        {
            target.Transform.LocalScale = scale;
            return target;
        }

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                target.Add(component);
            }

            return target;
        }

        public SceneObject With<T>(T component, out T added) where T : Component
        {
            added = target.Add(component);
            return target;
        }

        /// <summary>Adds children, which keep their local places.</summary>
        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
            {
                child.Transform.SetParent(target.Transform, keepWorldPose: false);
            }

            return target;
        }

        /// <summary>Names an object in the middle of a tree, for a field that refers to it.</summary>
        public SceneObject As(out SceneObject self) => self = target;

        public SceneObject Inactive()
        {
            target.SetActive(false);
            return target;
        }

        public SceneObject Static()
        {
            target.IsStatic = true;
            return target;
        }

        public SceneObject Tagged(string tag)
        {
            target.Tag = tag;
            return target;
        }

        /// <summary>Puts the object, and what it holds so far, on a layer.</summary>
        public SceneObject OnLayer(string layer)
        {
            target.Layer = Layers.Named(layer);
            foreach (var child in target.Transform.Children)
            {
                child.SceneObject.OnLayer(layer);
            }

            return target;
        }
    }
}
