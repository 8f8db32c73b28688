namespace Corvane.Client.Core;

/// <summary>The two storage permissions on which every file access of the app depends.</summary>
public static class CheckPermission
{
    public const string ReadStorage = "android.permission.READ_EXTERNAL_STORAGE";
    public const string WriteStorage = "android.permission.WRITE_EXTERNAL_STORAGE";

    public static readonly string[] permissions = [ReadStorage, WriteStorage];

    /// <summary>What the last <see cref="Check"/> could not obtain.</summary>
    public static readonly List<string> ungrantedPermissions = [];

    /// <summary>Asks the visitor for each permission that is not granted yet.</summary>
    public static void Check()
    {
        ungrantedPermissions.Clear();
        ungrantedPermissions.AddRange(permissions.Where(permission =>
            Runtime.Device.CheckPermission(permission) != PermissionState.Granted
            && Runtime.Device.RequestPermission(permission) != PermissionState.Granted));
    }
}
