namespace Corvane.Client.Core;

public enum OpenUIType
{
    none,

    /// <summary>The teleport panel.</summary>
    chuansong,

    /// <summary>The settings.</summary>
    shezhi,

    /// <summary>The invitation code.</summary>
    yaoqingma,

    /// <summary>The help page.</summary>
    bangzhu,

    /// <summary>The front desk's guide.</summary>
    qiantai,

    /// <summary>A room's receptionist.</summary>
    jiedai,

    /// <summary>Entering a room.</summary>
    jinrufangjian,

    /// <summary>The full-screen stream.</summary>
    quanping,

    /// <summary>The wardrobe.</summary>
    huanzhuang,

    /// <summary>The exit panel.</summary>
    esc,
}
