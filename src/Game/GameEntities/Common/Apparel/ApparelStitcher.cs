using System.Diagnostics.CodeAnalysis;

namespace GameEntities;

/// <summary>Binds a piece's skinned mesh to a character's own skeleton by the names of its bones.</summary>
public sealed class ApparelStitcher
{
    private SceneObject? _root;

    /// <summary>The object whose hierarchy holds the skeleton.</summary>
    [DisallowNull]
    public SceneObject? Root
    {
        get => _root;
        set => _root = value.IsAlive() ? value : throw new NullReferenceException(nameof(_root));
    }

    public SceneObject AttachClothingToAvatar(SceneObject source)
    {
        var root = _root ?? throw new NullReferenceException(nameof(_root));
        var bones = new BoneCatalog(root.Transform);
        var piece = CreateChildObject(source, root.Transform);
        foreach (var renderer in source.FindAllInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            CopySkinnedMeshRenderer(renderer, piece.GetOrAddComponent<SkinnedMeshRenderer>(), bones);
        }

        return piece;
    }

    /// <summary>Makes an empty child that is named and placed like the source.</summary>
    internal static SceneObject CreateChildObject(SceneObject source, Transform parent)
    {
        var child = SceneObject.Create(source.Name, parent);
        child.Transform.LocalPosition = source.Transform.LocalPosition;
        child.Transform.LocalRotation = source.Transform.LocalRotation;
        child.Transform.LocalScale = source.Transform.LocalScale;
        return child;
    }

    internal static void CopySkinnedMeshRenderer(SkinnedMeshRenderer from, SkinnedMeshRenderer to, BoneCatalog bones)
    {
        to.Mesh = from.Mesh;
        to.Materials = from.Materials;
        to.Bones = bones.MapBones(from.Bones);
    }

    /// <summary>A skeleton's bones by name. Of two with one name the first counts, unless told otherwise.</summary>
    internal sealed class BoneCatalog
    {
        private readonly Dictionary<string, Transform> _boneDictionary = [];
        private readonly Transform _root;

        public BoneCatalog(Transform root, bool lastWins = false)
        {
            _root = root;
            Add(root, lastWins);
        }

        public Transform? FindBone(string name) => _boneDictionary.GetValueOrDefault(name);

        /// <summary>The bones of the same names. What hangs on one that is missing stays with the root.</summary>
        public Transform[] MapBones(Transform[] bones) =>
            Array.ConvertAll(bones, bone => FindBone(bone.Name) ?? _root);

        private void Add(Transform bone, bool lastWins)
        {
            if (!_boneDictionary.TryAdd(bone.Name, bone) && lastWins)
            {
                _boneDictionary[bone.Name] = bone;
            }

            foreach (var child in bone.Children)
            {
                Add(child, lastWins);
            }
        }
    }
}
