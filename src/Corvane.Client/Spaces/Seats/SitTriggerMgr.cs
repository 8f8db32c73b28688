namespace Corvane.Client.Spaces;

/// <summary>Fills the decorative seats with generated visitors, and empties them, all at once.</summary>
public sealed class SitTriggerMgr : Component
{
    public List<SitTrigger>? sitsList;

    static readonly WeakInstance<SitTriggerMgr> Latest = new();

    public static SitTriggerMgr? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public void StartCreate() => ForEachZone(static zone => zone.StartCreate());

    public void StartDestroy() => ForEachZone(static zone => zone.StartDestroy());

    protected override void OnCreate()
    {
        Instance = this;
        sitsList = Scene.Root.AllBelow<SitTrigger>(includeHidden: true);
    }

    // One zone's failure ends the pass: those before it keep what they did.
    void ForEachZone(Action<SitTrigger> act)
    {
        try
        {
            sitsList?.ForEach(act);
        }
        catch (Exception error) when (error is InvalidOperationException or IndexOutOfRangeException
            or ArgumentOutOfRangeException or NullReferenceException)
        {
            Log.Error(error.ToString());
        }
    }
}
