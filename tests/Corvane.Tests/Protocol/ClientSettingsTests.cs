/*
 * Checks that ClientSettings.Parse rejects a bad setting with a one-line message that names it.
 * Each case adds one setting to a text that parses on its own, so the failure can only come from
 * that addition.
 */
using Corvane.Protocol;

namespace Corvane.Tests.Protocol;

public class ClientSettingsTests
{
    const string Key = "abcdefghijklmnopqrstuvwxyz012345";

    [Theory]
    [InlineData(""" "servers": [] """, "servers")]
    [InlineData(""" "servers": [{ "api": "https://a", "webSocket": "https://a" }] """, "servers[0].webSocket")]
    [InlineData(""" "servers": [null] """, "servers[0].api")]
    [InlineData(""" "iosKey": "tooShortSecret" """, "iosKey")]
    [InlineData(""" "settingsKey": null """, "settingsKey")]
    [InlineData(""" "downloadPage": "file:///etc/passwd" """, "downloadPage")]
    [InlineData(""" "transitPort": "many" """, "transitPort")]
    [InlineData(""" "imUrl": "wss://a/im" """, "imAppId")]
    [InlineData(""" "andriodKey": "" """, "andriodKey")]
    public void ABadSettingIsNamedInOneLineWithoutItsValue(string setting, string name)
    {
        // The text ends in a comma and holds a comment, and the parser must accept both. An added
        // setting may repeat an earlier name, and the later one must count.
        var sound = $$"""
            { "servers": [{ "api": "https://a/index.php", "webSocket": "wss://a/wss" }], // the only one
              "androidKey": "{{Key}}", "iosKey": "{{Key}}", "settingsKey": "{{Key}}",
            """;
        Assert.Equal(6666, ClientSettings.Parse(sound + "}").TransitPort);

        var message = Assert.Throws<SettingException>(() => ClientSettings.Parse(sound + setting + "}")).Message;
        Assert.Contains($"\"{name}\"", message);
        Assert.DoesNotMatch("\n|Secret", message);
    }
}
