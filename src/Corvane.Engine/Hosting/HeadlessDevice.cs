/*
 * Stands in for a real machine by keeping each request in plain properties, which calling code can
 * read back or set beforehand.
 */
namespace Corvane.Engine;

/// <summary>A machine with no screen. It remembers what was asked of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Clipboard { get; set; } = "";

    public bool KeepsScreenAwake { get; set; }

    public bool IsTakingText { get; private set; }

    public List<Uri> OpenedAddresses { get; } = [];

    public HashSet<string> RefusedPermissions { get; } = [];

    public void StartTextInput(Vector2 caretBottom, float lineHeight) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;

    public void OpenInBrowser(Uri address) => OpenedAddresses.Add(address);

    /// <summary>
    /// Everything is granted except names put in the set beforehand, and asking changes nothing.
    /// </summary>
    public PermissionState CheckPermission(string permission) =>
        RefusedPermissions.Contains(permission) ? PermissionState.Denied : PermissionState.Granted;
}
