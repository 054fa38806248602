namespace Oralie.Engine;

/// <summary>
/// Which addresses the game hands to the system: absolute http and https only. Anything else
/// (file:, javascript:, mailto:, paths, text with blanks around it) could make the opener run
/// or show something we never meant to.
/// </summary>
public static class UrlPolicy
{
    public const int MaximumLength = 8192;

    /// <summary>True when <paramref name="url"/> may be opened; <paramref name="accepted"/> is its escaped form.</summary>
    public static bool TryAccept(string? url, out string accepted, out string reason)
    {
        accepted = "";
        reason = "";
        if (string.IsNullOrWhiteSpace(url)) { reason = "it is empty"; return false; }
        if (url.Length > MaximumLength) { reason = "it is too long"; return false; }
        // Uri trims blanks silently; an address padded with them came from somewhere careless.
        if (char.IsWhiteSpace(url[0]) || char.IsWhiteSpace(url[^1])) { reason = "it starts or ends with blanks"; return false; }
        foreach (char c in url)
            if (char.IsControl(c)) { reason = "it holds control characters"; return false; }
        // On Unix a rooted path parses as a file: address, so the scheme test below catches it too.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) { reason = "it is not an absolute address"; return false; }
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            reason = $"the scheme '{uri.Scheme}' is not http or https";
            return false;
        }
        if (string.IsNullOrEmpty(uri.Host)) { reason = "it names no host"; return false; }
        accepted = uri.AbsoluteUri;
        return true;
    }

    /// <summary>The address as it may appear in a log line: quoted, shortened, control characters shown as '?'.</summary>
    public static string Describe(string? url)
    {
        if (url == null) return "(none)";
        const int shown = 160;
        var text = url.Length > shown ? url[..shown] + "..." : url;
        var chars = text.ToCharArray();
        for (int i = 0; i < chars.Length; i++) if (char.IsControl(chars[i])) chars[i] = '?';
        return "'" + new string(chars) + "'";
    }
}
