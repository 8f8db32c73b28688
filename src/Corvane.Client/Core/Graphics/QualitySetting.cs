namespace Corvane.Client.Core;

/// <summary>Applies the three quality levels, and quits on Escape. The first one lives on across scenes.</summary>
public sealed class QualitySetting : Component
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    public const string PostProcessName = "Post-process Volume";

    public QualityItem lowQualityItem =
        new(30, Anisotropy.Off, 2, 30, 1, ShadowStyle.Off, ShadowFit.Stable, ShadowResolution.Low, 1, false);

    public QualityItem midQualityItem =
        new(45, Anisotropy.On, 4, 70, 2, ShadowStyle.Hard, ShadowFit.Stable, ShadowResolution.Medium, 2, true);

    public QualityItem highQualityItem =
        new(60, Anisotropy.Forced, 8, 200, 4, ShadowStyle.Soft, ShadowFit.Close, ShadowResolution.VeryHigh, 4, true);

    QualityItem[] lisQualityItem = [];

    static readonly WeakInstance<QualitySetting> Latest = new();

    public static QualitySetting? Instance { get => Latest.Value; private set => Latest.Value = value; }

    /// <summary>The level saved for the running scene; null outside the spaces.</summary>
    public static int? SavedLevel => Scene.Name switch
    {
        Global.sceneRoom => Global.roomGraohicSetting,
        Global.sceneHall or Global.sceneStreet => Global.hallGraphicSetting,
        _ => null,
    };

    /// <summary>The scene's volume, also when an earlier level has switched it off.</summary>
    public static SceneObject? postProcess => Scene.Root.Find(PostProcessName, includeHidden: true);

    /// <summary>Applies a level that the visitor has chosen, and saves it for the kind of space they are in.</summary>
    public static void Choose(int level)
    {
        Apply(level);
        if (Scene.Name == Global.sceneRoom)
        {
            Spaces.MeetingRoomUIMgr.Instance?.isRandomMove(level == 2);
        }

        if (SavedLevel is not null)
        {
            (Scene.Name == Global.sceneRoom ? ref Global.roomGraohicSetting : ref Global.hallGraphicSetting) = level;
            Global.userSettings.SaveGraphicSettings();
        }
    }

    public static void ApplySavedLevel()
    {
        if (SavedLevel is >= Low and <= High and var level)
        {
            Apply(level);
        }
    }

    public void SetQuality(int level)
    {
        Quality.VerticalSync = 0;
        if (level is < Low or > High)
        {
            Log.Error($"There is no quality level {level}.");
            return;
        }

        var row = lisQualityItem[level];
        Runtime.TargetFrameRate = row.frameRate;
        Quality.Anisotropy = row.curAnisotropicFiltering;
        Quality.AntiAliasing = row.curAntiAliasing;
        Quality.ShadowDistance = row.curShadowDistance;
        Quality.ShadowCascades = row.curShadowCascades;
        Quality.Shadows = row.curShadows;
        Quality.ShadowFit = row.curShadowProjection;
        Quality.ShadowResolution = row.curShadowResolution;
        Quality.BonesPerVertex = row.curSkinWeights;
        postProcess?.Active = row.isPostProcess;
    }

    /// <summary>The row of the engine's current level, which the engine keeps within the three.</summary>
    public QualityItem GetCurQuality() => lisQualityItem[Quality.Level];

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        lisQualityItem = [lowQualityItem, midQualityItem, highQualityItem];
        Scene.Keep(Owner);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
        {
            Runtime.Quit();
        }
    }

    // Every way that a level comes into force, the loading screen's included, brings the space's ornaments with it.
    static void Apply(int level)
    {
        Quality.SelectPreset(level);
        Instance?.SetQuality(level);
        Scene.Root.GetBelow<GraphicQuality>(includeHidden: true)?.ShowCastrate();
    }
}
