/*
 * Checks how the support mail link is built from the device's details, and when the app counts as
 * being in its restricted regional mode. The link tests compare the escaped text exactly, then
 * take it apart again as a mail program would; the settings test takes the link that the dialog
 * itself makes. The mode test sets the system language and the internet state, then asks
 * GeodataManager.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Settings;

/// <summary>The support mail link and the restricted regional mode.</summary>
public sealed class SupportMailTests
{
    [Fact]
    public void The_mail_link_keeps_every_detail_in_its_body_whatever_the_details_hold()
    {
        // A desktop system text holds a "#"; an "&" would start a header of its own.
        var link = SupportMail.Link("help@example.org", "Oil Gantrex", "Desk & Co", "Linux 6.1.0 #1 SMP", "1.2.3", "RU", android: false, advertisingId: "id=5");
        Assert.Equal("mailto:help@example.org?subject=Oil%20Gantrex&body=%0D%0A%0D%0A%0D%0A%0D%0A%20Device:%20Desk%20%26%20Co,%20%0D%0A%20OS%20version:%20Linux%206.1.0%20%231%20SMP,%20%0D%0A%20App%20version:%201.2.3,%20%0D%0A%20Country:%20RU,%20%0D%0A%20idfa:%20id%3D5", link);
        Assert.DoesNotContain(' ', link);
        var uri = new Uri(link);
        // A raw "#" would start the fragment and cut the rest of the details off the body, so an
        // empty fragment shows it went out as %23.
        Assert.Equal(string.Empty, uri.Fragment);
        var query = uri.Query.TrimStart('?').Split('&');
        // A raw "&" in the device name would split off a third piece here.
        Assert.Equal(["subject", "body"], query.Select(p => p.Split('=')[0]));
        var body = Uri.UnescapeDataString(query[1]["body=".Length..]);
        Assert.Contains("OS version: Linux 6.1.0 #1 SMP,", body);
        Assert.Contains("Device: Desk & Co,", body);
        Assert.EndsWith("idfa: id=5", body);
        Assert.Contains("adid:%20", SupportMail.Link("a@b", "g", "", "", "", "", android: true, advertisingId: ""));
    }

    [Fact]
    public void The_settings_mail_names_this_computer_and_this_version()
    {
        var link = SettingsDialog.MailLink();
        Assert.StartsWith("mailto:" + LinksInfoSetup.SupportAddress + "?subject=Oil%20Gantrex&body=", link);
        Assert.Contains("App%20version:%20" + Uri.EscapeDataString(AppInfo.Version), link);
        Assert.Contains(Uri.EscapeDataString(System.Runtime.InteropServices.RuntimeInformation.OSDescription), link);
        Assert.True(Uri.TryCreate(link, UriKind.Absolute, out _));
    }

    [Theory]
    [InlineData(false, "zh", true)]
    [InlineData(false, "ZH", true)]
    [InlineData(true, "zh", false)]
    [InlineData(false, "en", false)]
    [InlineData(false, "ru", false)]
    [InlineData(true, "en", false)]
    public void The_restricted_mode_needs_no_internet_and_a_chinese_system_language(bool internet, string language, bool restricted)
    {
        using var mode = new RestrictedMode(language);
        // Both inputs must be in place before IsChina is asked; only no internet together with
        // "zh", in either letter case, gives true.
        AppInfo.InternetReachable = internet;
        Assert.Equal(restricted, GeodataManager.IsChina());
    }
}
