namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The support mail link: the address, the game's name as subject and a body with the device, system,
/// version, country and advertising id, each value percent-encoded so none can cut the link short ("#")
/// or add a header of its own ("&amp;").
/// </summary>
public static class SupportMail
{
    public static string Link(string address, string gameName, string device, string os, string appVersion, string country, bool android, string advertisingId)
    {
        var link = "mailto:" + address
            + "?subject=" + Encode(gameName)
            + "&body=" + "%0D%0A%0D%0A%0D%0A%0D%0A"
            + "%20Device:%20" + Encode(device)
            + ",%20%0D%0A%20OS%20version:%20" + Encode(os)
            + ",%20%0D%0A%20App%20version:%20" + Encode(appVersion)
            + ",%20%0D%0A%20Country:%20" + Encode(country)
            + ",%20%0D%0A%20" + (android ? "adid" : "idfa") + ":%20" + Encode(advertisingId);
        return link.Replace(" ", "%20");
    }

    private static string Encode(string value) => Uri.EscapeDataString(value ?? "");
}
