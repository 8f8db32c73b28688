using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Net;

// Starting and stopping the four online workers, and what follows a lost connection. All under the task lock.
public sealed partial class NetSystem
{
    // A server that lets the client in and throws it out again must not keep the loading screen up for ever.
    const int MostMovesWhileLoading = 32;

    volatile CancellationTokenSource netSource = new();
    Task[] onlineTasks = [];
    volatile bool isActiveExit;
    bool isRunTask;
    int movesWhileLoading;

    void ConnectToServer()
    {
        if (isRunTask)
        {
            Log.Error("什么！！竟然有线程在运行！！！");
            StopOnlineTasks();
        }

        if (currentServers.Count == 0)
        {
            Log.Info("可用服务器耗尽");
            NetToLocal();
            return;
        }

        var server = DrawServer();
        netSource = new CancellationTokenSource();
        var stop = netSource.Token;
        isActiveExit = false;
        isRunTask = true;
        onlineTasks =
        [
            StartWorker(() => ListenerLoop(server, stop)),
            StartWorker(() => DataReceivedThread(stop)),
            StartWorker(() => SendMessageToServer(stop)),
            StartWorker(() => SendLostMessage(stop)),
        ];
    }

    void StopOnlineTasks()
    {
        if (isRunTask)
        {
            isActiveExit = true;
            netSource.Cancel();
            Task.WaitAll(onlineTasks);
            isRunTask = false;
        }

        isReceiveInitFrames = isInitPlayer = isFull = false;
        outgoing.Clear();
        totalDataReceivedList.Clear();
        totalActionData.Clear();
        initActionData.Clear();
        totalState.Clear();
        lisLostSequence.Clear();
    }

    /// <summary>Ends this connection from one of its own workers.</summary>
    /// <param name="tryNext">Moves on to the next untried server, if the scene is still loading.</param>
    void GiveUp(bool tryNext)
    {
        Later(() => FallBack(tryNext));
        netSource.Cancel();
    }

    void FallBack(bool tryNext)
    {
        var isLoading = !isInitDone;
        Dispose(false, true);

        // An attempt to come back has failed, and the reconnect task makes the next one.
        if (!netAble)
        {
            return;
        }

        if (tryNext && isLoading && !isRunSingleTask && ++movesWhileLoading <= MostMovesWhileLoading)
        {
            ConnectToServer();
        }
        else
        {
            NetToLocal();
        }
    }

    void NetToLocal()
    {
        Log.Info("联机转单机");
        netAble = false;
        LocalInit();
    }

    void DisposeAndConnect() => GiveUp(tryNext: true);

    [Subscribe(S2CMessageType.ResponseServerFull)]
    void ResponseServerFull(Notification info) => DisposeAndConnect();

    /// <summary>The server finds the app too old.</summary>
    [Subscribe(S2CMessageType.ResponseServerVersionError)]
    void ResponseServerServerError(Notification info) => DisposeToLogin();

    static void DisposeToLogin() => Loom.QueueOnMainThread(PHPDataMgr.VSYNCReLogin);
}
