namespace Corvane.Engine;

/// <summary>
/// Builds a scene below <see cref="SceneLoad.Root"/>. Between its parts it yields <see cref="SceneLoad.Reached"/>, and
/// it may yield any other wait, such as one for work on another thread.
/// </summary>
public delegate IEnumerable<Wait> SceneBuilder(SceneLoad load);
