namespace Corvane.Protocol.Wire;

/// <summary>The codes of messages from a client to a game server.</summary>
public enum C2SMessageType
{
    RequestEnterRoom = 0,

    /// <summary>A <see cref="SingleOperatorData"/>, every tick.</summary>
    RequestSyncClientKeyframes = 1,

    /// <summary>A <see cref="RepairOpRequest"/>, every tick while frames are missing.</summary>
    RequestLostframes = 2,

    RequestInitPlayer = 3,
    RequestPlayerReady = 4,

    /// <summary>A <see cref="PlayerProperty"/>, after each applied frame.</summary>
    RequestPlayerProperty = 5,

    /// <summary>The <see cref="PlayerProperty"/> that a <see cref="RepairRequest"/> asked for.</summary>
    ResponseLostPropertyframes = 6,

    /// <summary>The <see cref="PlayerProperty"/> reached offline, until a frame imposes it on everyone.</summary>
    RequestReOnline = 7,
}
