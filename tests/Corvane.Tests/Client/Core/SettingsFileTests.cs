/*
 * Guards the encrypted settings file: its format, what each save may change, and what happens when
 * reading or writing goes wrong. The values live in static fields on Global; a save copies one
 * group of them into the record and writes it, and a read puts the stored record back into Global.
 * Tests therefore change Global between saves and reads to see which side a value came from. A
 * damaged file is kept as a copy and a failed write leaves the earlier file whole.
 */
using Corvane.Client.Core;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

public sealed class SettingsFileTests : ClientTest
{
    /// <summary>
    /// Decrypts afresh at each use, so it shows the file as the latest save left it and needs one
    /// to have happened.
    /// </summary>
    static string StoredJson =>
        UserSettings.RijndaelDecrypt(File.ReadAllText(Global.UserSettingPath), Global.settingKey);

    /// <summary>
    /// Compared with a fixed text because a round trip would still pass after a change of cipher
    /// that made existing files unreadable.
    /// </summary>
    [Fact]
    public void TheCipherIsAes256InEcbMode() =>
        Assert.Equal(
            "fFBnpzLh0KNGd8mD/Agn1r9xo2UuIhWJfYI+BlkGrhQ=",
            UserSettings.RijndaelEncrypt("""{"Nickname":"小林"}""", Global.settingKey));

    [Fact]
    public void EachSaveChangesItsOwnGroupAndARestartRestoresThemAll()
    {
        (Global.uid, Global.hairID, Global.curRow) = ("abc", 4, 2);
        Global.userSettings.SaveLoginState();
        Global.userSettings.SaveSeatState();
        (Global.nickname, Global.hairID, Global.curRow) = ("小林", 5, 3);
        // Hair 5 and row 3 are in Global by now, but this save takes the nickname alone. The file
        // keeps 4 and 2, which the read below brings back.
        Global.userSettings.SaveNicknameState();
        Assert.StartsWith("""{"serverID":0,"version":"","loginAccount":"","UID":"abc","UnID":"",""", StoredJson);

        (Global.uid, Global.nickname) = ("", "");
        // A new instance has none of the earlier saves in memory, so what it restores came from
        // the file.
        Assert.True(new UserSettings().ReadUserSettingFromLocal());
        Assert.Equal(("小林", 4, 2), (Global.nickname, Global.hairID, Global.curRow));
    }

    [Fact]
    public void LogoutKeepsOnlyTheAccount()
    {
        (Global.account, Global.uid, Global.ServerID, Global.curChairID) = ("a@b.example", "abc", 1, "B2");
        Global.Logout();
        // The other fields return to their defaults: no uid, server 0 and chair A1.
        Assert.Equal(("a@b.example", "", 0, "A1"), (Global.account, Global.uid, Global.ServerID, Global.curChairID));
        Assert.DoesNotContain("abc", StoredJson);

        Global.LogoutWithoutAccount();
        Assert.DoesNotContain("a@b.example", StoredJson);
    }

    [Theory]
    [InlineData("not base64!", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("null", true)]
    [InlineData("""{"UID":null}""", true)]
    public void ADamagedFileChangesNothingAndIsKept(string content, bool encrypted)
    {
        // The first two rows go in as they are and fail as ciphertext. The other two decrypt
        // properly and fail on their content: a null record and a null field.
        var text = encrypted ? UserSettings.RijndaelEncrypt(content, Global.settingKey) : content;
        File.WriteAllText(Global.UserSettingPath, text);
        Global.nickname = "before";

        Assert.Throws<InvalidDataException>(() => Global.userSettings.ReadUserSettingFromLocal());
        // Saving straight after the failed read must not cost the user the damaged file, so the
        // copy is checked after this.
        Global.userSettings.SaveUserSettingToLocal();
        Assert.Equal("before", Global.nickname);
        Assert.Equal(text, File.ReadAllText(Global.UserSettingPath + ".unreadable"));
    }

    [Fact]
    public void AWriteThatFailsHalfwayLeavesTheOldFile()
    {
        // The new record is far larger than the disk, so its write fails after the disk has filled.
        using var disk = new SmallDisk(kilobytes: 16);
        var path = Path.Combine(disk.Path, "UserSettings.txt");
        UserSettings.SetData(path, new UserSettings { Nickname = "小林" });
        var before = File.ReadAllText(path);

        // At three bytes a character in UTF-8, 20,000 characters need about 60 kB against a disk
        // of 16.
        Assert.Throws<IOException>(() =>
            UserSettings.SetData(path, new UserSettings { Nickname = new string('林', 20_000) }));
        Assert.Equal(before, File.ReadAllText(path));
        // A half-written temporary file would appear here and go on filling the disk.
        Assert.Equal([path], Directory.GetFiles(disk.Path));
    }

    [Fact]
    public void WithoutThePermissionNothingIsWritten()
    {
        Device.RefusedPermissions.Add(CheckPermission.WriteStorage);
        CheckPermission.Check();
        Assert.Equal([CheckPermission.WriteStorage], CheckPermission.ungrantedPermissions);

        // Set by hand, so the save is tested against this flag and not against what Check makes of
        // the refusal.
        Global.isGottenTotalPermission = false;
        Global.userSettings.SaveLoginState();
        Assert.Empty(Directory.GetFiles(DataFolder));
    }
}
