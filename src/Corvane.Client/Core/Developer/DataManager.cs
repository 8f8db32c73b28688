namespace Corvane.Client.Core;

/// <summary>The game server and the id that a developer has picked in a test scene. It outlives that scene.</summary>
public sealed class DataManager : Component
{
    public static DataManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public string? Ip { get; set; }

    public int Port { get; set; }

    public ulong Id { get; set; }

    public bool IsDone() => Ip is not null && Port != 0 && Id != 0;

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Instance = this;
            Scene.Keep(Owner);
        }
        else
        {
            Owner.Destroy();
        }

        Loom.Initialize();
    }
}
