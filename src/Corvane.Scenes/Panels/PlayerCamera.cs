/*
 * Builds the main camera, the orbiting camera and the post-processing volume of a walkable space
 * under one object. Build first stores the orbiting camera and its info in the AppManager, then
 * places those same instances on the PlayerCamera object, so both refer to one rig.
 */
using Corvane.Client.Core;
using Corvane.Engine.Audio;
using Corvane.Engine.Cameras;

namespace Corvane.Scenes.Panels;

public static class PlayerCamera
{
    /// <summary>The main camera of a walkable space, and the rig that orbits the visitor.</summary>
    public static SceneObject Build(AppManager hub, float distance)
    {
        hub.playerCam = new FreeLookCamera { Distance = distance };
        hub.cameraInfo = new CameraInfo();
        return new SceneObject("Cameras").With(
            new SceneObject("Main Camera")
                .With(new Camera(), new CameraBrain(), new AudioListener(), new SmallLayerOcclusion()),
            new SceneObject("PlayerCamera").With(hub.playerCam, hub.cameraInfo, new FreeLookClick()),
            new SceneObject(QualitySetting.PostProcessName).With(new PostProcessVolume()));
    }
}
