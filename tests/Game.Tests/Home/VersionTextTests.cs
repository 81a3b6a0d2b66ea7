using Spider.Game.Home;

namespace Spider.Game.Tests.Home;

public sealed class VersionTextTests
{
    [Theory]
    [InlineData(true, 3, "255", "1.0 (T3.255)")]
    [InlineData(false, 3, "255", "1.0 (R3.ff)")]
    [InlineData(false, 0, "1", "1.0 (R0.1)")]
    [InlineData(false, 12, "4096", "1.0 (R12.1000)")]
    // A revision that is no whole number (a hash, a blank stamp) is shown as it stands.
    [InlineData(false, 2, "a1b2c3", "1.0 (R2.a1b2c3)")]
    [InlineData(true, 0, "", "1.0 (T0.)")]
    public void The_build_tag_is_the_content_sub_version_and_the_revision_in_decimal_for_developers_and_hexadecimal_otherwise(bool isDebug, int subVersion, string revision, string expected) =>
        Assert.Equal(expected, SettingUI.VersionText("1.0", isDebug, subVersion, revision));
}
