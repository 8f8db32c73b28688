namespace Corvane.Client.Core;

/// <summary>
/// Lists an object's active descendants, depth first. "One grade" and "all grade" both mean every depth.
/// </summary>
public static class GetChildrenHelper
{
    public static List<SceneObject> GetAllChildrenInOneGrade(SceneObject node) => [.. node.Subtree().Skip(1)];

    /// <summary>With the object itself first.</summary>
    public static List<SceneObject> GetAllChildrenInOneGrade1(SceneObject node) => node.Subtree();

    public static List<SceneObject> GetNamedChildrenInOneGrade(SceneObject node, string text) =>
        GetAllChildrenInOneGrade(node).FindAll(child => child.Name.Contains(text, StringComparison.Ordinal));

    /// <summary>The descendants of each descendant, so that a deep object is listed more than once.</summary>
    public static List<SceneObject> GetAllChildrenInTwoGrade(SceneObject node) =>
        [.. GetAllChildrenInOneGrade(node).SelectMany(GetAllChildrenInOneGrade)];

    public static List<SceneObject> GetAllChildrenInAllGrade(SceneObject node) => GetAllChildrenInOneGrade(node);

    public static List<SceneObject> GetAllChildrenInAllGrade1(SceneObject node) => GetAllChildrenInOneGrade1(node);

    public static List<SceneObject> GetNamedChildrenInAllGrade(SceneObject node, string text) =>
        GetNamedChildrenInOneGrade(node, text);

    public static List<Transform> GetAllChildrenInOneGradeT(Transform transform) =>
        GetAllChildrenInOneGrade(transform.Owner).ConvertAll(child => child.Transform);
}
