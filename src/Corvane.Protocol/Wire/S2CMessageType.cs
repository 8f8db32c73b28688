namespace Corvane.Protocol.Wire;

/// <summary>The codes of messages from a game server to a client.</summary>
public enum S2CMessageType
{
    ResponseClientConnected = 0,
    ResponseClientDisConnected = 1,
    ResponseEnterRoom = 2,

    /// <summary>One new <see cref="MutiData"/>.</summary>
    ResponseSyncKeyframes = 3,

    ResponsePlayerReady = 4,

    /// <summary>The <see cref="InitPlayerPorperty"/>.</summary>
    ResponseInitPlayer = 5,

    ResponseAllPlayerReady = 6,
    ResponsePlayerProperty = 7,

    /// <summary>The missing frames that the client asked for, as <see cref="SeveralMutiData"/>.</summary>
    ResponseLostframes = 8,

    ResponseServerFull = 9,
    ResponseServerVersionError = 10,

    /// <summary>A <see cref="RepairRequest"/>.</summary>
    RequestLostPropertyframes = 11,

    /// <summary>The frames since the init message's sequence, as <see cref="SeveralMutiData"/>.</summary>
    ResponseInitSyncKeyframes = 12,
}
