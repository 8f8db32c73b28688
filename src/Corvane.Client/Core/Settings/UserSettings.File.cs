using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvane.Client.Core;

// The file holds the record as compact JSON, encrypted with AES-256 in ECB mode and written as Base64.
public sealed partial class UserSettings
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Null without a file or the storage permission.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, or was written with another key.</exception>
    public static UserSettings? GetData(string fileName)
    {
        if (!Global.isGottenTotalPermission || !File.Exists(fileName))
        {
            return null;
        }

        try
        {
            var json = RijndaelDecrypt(File.ReadAllText(fileName), Global.settingKey);
            return JsonSerializer.Deserialize<UserSettings>(json, Format) ?? throw new JsonException();
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            // The next save replaces the file, and it may only be the key that is wrong.
            var kept = fileName + ".unreadable";
            AtomicFile.Write(kept, File.ReadAllBytes(fileName));
            throw new InvalidDataException(
                $"The saved settings are damaged or have another key: sign in again. A copy is kept as {kept}.");
        }
    }

    public static void SetData(string fileName, UserSettings pObject)
    {
        if (Global.isGottenTotalPermission)
        {
            var json = JsonSerializer.Serialize(pObject, Format);
            AtomicFile.WriteText(fileName, RijndaelEncrypt(json, Global.settingKey));
        }
    }

    public static string RijndaelEncrypt(string pString, string pKey)
    {
        using var aes = Cipher(pKey);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(pString), PaddingMode.PKCS7));
    }

    public static string RijndaelDecrypt(string pString, string pKey)
    {
        using var aes = Cipher(pKey);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(pString), PaddingMode.PKCS7));
    }

    public void SaveUserSettingToLocal() => SetData(Global.UserSettingPath, Global.userSettings);

    /// <summary>Restores the saved state, if there is one, and tells whether a sign-in is now at hand.</summary>
    public bool ReadUserSettingFromLocal()
    {
        lock (Global.lockUserSettings)
        {
            if (GetData(Global.UserSettingPath) is { } saved)
            {
                Global.userSettings = saved;
                saved.InitGlobalUserSettings();
                Log.Info("读取登录状态成功");
            }
        }

        return Global.uid.Length > 0;
    }

    static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
