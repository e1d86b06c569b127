namespace Orlwyn.Game.Core.Util;

// This part: scene objects and their families.
public static partial class Utility
{
    /// <summary>The saved local pose of the object of that name.</summary>
    public sealed record MemTransform(string name, Vector3 localPosition, Quaternion localRotation);

    /// <summary>The first descendant of that name: a direct child, or else one below the earliest child.</summary>
    public static SceneObject? RecursiveSearch(SceneObject tras, string name)
    {
        var found = tras.Find(name);
        for (var i = 0; found is null && i < tras.Children.Count; i++)
            found = RecursiveSearch(tras.Children[i], name);
        return found;
    }

    /// <summary>Builds a template of the resource store, at its own pose or else at that of a parent.</summary>
    public static SceneObject Instantiate(string path, SceneObject? parent = null) => Scene.Assemble(() =>
    {
        var copy = Resources.Instantiate(path, parent);
        if (parent is not null)
            copy.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        return copy;
    });

    /// <summary>Copies an object, at its own pose or else at that of a parent.</summary>
    public static SceneObject Instantiate(SceneObject objectToInstantiate, SceneObject? parent = null) => parent is null
        ? objectToInstantiate.Copy()
        : objectToInstantiate.Copy(parent.Position, parent.Rotation, parent);

    /// <summary>The object's index among its parent's children; -1 without a parent.</summary>
    public static int FindChildNumber(SceneObject transform) =>
        transform.Parent?.Children.TakeWhile(child => child != transform).Count() ?? -1;

    public static void RecursiveDeepActivation(SceneObject tras) => tras.Family().ForEach(each => each.Active = true);

    /// <summary>
    /// Makes a family's colliders triggers or solids, but for the branches that bear one of some tags.
    /// </summary>
    public static void RecursiveColliderSetTrigger(SceneObject tras, bool value, string[] exludeTag)
    {
        if (tras.Tag is { } tag && exludeTag.Contains(tag))
            return;
        tras.Get<Collider>()?.IsTrigger = value;
        foreach (var child in tras.Children)
            RecursiveColliderSetTrigger(child, value, exludeTag);
    }

    /// <summary>The names from a root down to its descendant of that name; empty when it has none.</summary>
    public static string FindTransformPath(SceneObject root, string name) =>
        RecursiveSearch(root, name) is { } found ? root.Name + GetPath(found)[GetPath(root).Length..] : "";

    public static string GetPath(SceneObject current) => $"/{current}";

    /// <summary>The first tag on the way up from an object that is not the given one, if there is any.</summary>
    public static string? FindUpperDifferentTag(SceneObject obj, string? difTag) =>
        obj.Tag == difTag && obj.Parent is { } parent ? FindUpperDifferentTag(parent, difTag) : obj.Tag;

    public static List<MemTransform> CopyTransforms(SceneObject transf) =>
        transf.Family().ConvertAll(each => new MemTransform(each.Name, each.LocalPosition, each.LocalRotation));

    public static void PasteTransforms(SceneObject mainTransform, IEnumerable<MemTransform> memTransform)
    {
        foreach (var pose in memTransform)
            RecursiveSearch(mainTransform, pose.name)?.SetLocalPose(pose.localPosition, pose.localRotation);
    }
}
