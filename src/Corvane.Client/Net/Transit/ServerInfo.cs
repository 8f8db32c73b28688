using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Net;

/// <summary>One game server in the transit monitor's list.</summary>
public sealed class ServerInfo : Component
{
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color yellow = new(1, 0.92f, 0.016f);
    public static readonly Color red = new(1, 0, 0);

    public const float FullLoad = 1500;

    public Image? image;
    public Label? text;

    /// <summary>Fills with the load, and is full at <see cref="FullLoad"/> connections.</summary>
    public Image? loadBar;

    /// <summary>Shows the address and the port.</summary>
    public Label? address;

    public string? ip;
    public int port;

    /// <summary>Its connections; none until the first count.</summary>
    public uint? Num { get; private set; }

    public Color LoadColor => Num switch
    {
        >= 1000 => red,
        >= 500 => yellow,
        _ => green,
    };

    /// <summary>Called every frame, so an unchanged count costs nothing.</summary>
    public void SetNum(uint num)
    {
        if (Num == num)
        {
            return;
        }

        Num = num;
        text?.Text = $"{num}";
        image?.Color = LoadColor;
        loadBar?.FillAmount = Math.Min(1, num / FullLoad);
        loadBar?.Color = LoadColor;
    }

    public void SetIpAndPort(string? ip, int port)
    {
        (this.ip, this.port) = (ip, port);
        address?.Text = $"{ip}:{port}";
    }

    protected override void OnCreate()
    {
        text?.Text = "";
        image?.Color = green;
    }

    public void Onclick()
    {
        if (DataManager.Instance is { } chosen)
        {
            (chosen.Ip, chosen.Port) = (ip, port);
        }
    }
}
