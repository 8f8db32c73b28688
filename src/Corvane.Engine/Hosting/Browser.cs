namespace Corvane.Engine;

public static class Browser
{
    /// <summary>Opens an http or https address in the system's browser. Anything else is logged and refused.</summary>
    public static bool Open(string? address)
    {
        if (!WebAddress.TryParse(address, out var uri))
        {
            Log.Warning("A link was not opened: only http and https addresses are.");
            return false;
        }

        Runtime.Device.OpenInBrowser(uri);
        return true;
    }
}
