using Corvane.Client.Core;
using Corvane.Protocol;

namespace Corvane.Tests.Support;

/// <summary>An engine test with the client as a new process finds it, and the main-thread queue running.</summary>
public abstract class ClientTest : EngineTest
{
    protected ClientTest()
    {
        ClientState.Reset();
        Global.Configure(new ClientSettings { SettingsKey = "abcdefghijklmnopqrstuvwxyzabcdef" });
        Loom.Initialize();
    }

    protected void RunPostedWork() => Frame();
}
