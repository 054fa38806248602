using System.Text;

namespace Oralie.Engine;

/// <summary>
/// Builds store and web links from fixed parts and query values, escaping the values so that
/// a name with '&amp;', '=' or quotes cannot change the link's meaning.
/// </summary>
public static class StoreUrl
{
    /// <summary>
    /// scheme://host/path?key=value&amp;... with every query key and value escaped by <see cref="QueryValue"/>.
    /// Throws on a scheme other than http or https or on a host that is not a host name.
    /// </summary>
    public static string Build(string scheme, string host, string path, params (string Key, string Value)[] query)
    {
        if (scheme != Uri.UriSchemeHttp && scheme != Uri.UriSchemeHttps)
            throw new ArgumentException($"Store links are http or https, not '{scheme}'.", nameof(scheme));
        if (string.IsNullOrEmpty(host) || Uri.CheckHostName(host) is UriHostNameType.Unknown or UriHostNameType.Basic)
            throw new ArgumentException($"'{host}' is not a host name.", nameof(host));

        var sb = new StringBuilder(64);
        sb.Append(scheme).Append("://").Append(host);
        var segments = (path ?? "").Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (segments.Length == 0) sb.Append('/');
        foreach (var segment in segments) sb.Append('/').Append(Uri.EscapeDataString(segment));
        for (int i = 0; i < query.Length; i++)
        {
            sb.Append(i == 0 ? '?' : '&');
            sb.Append(QueryValue(query[i].Key)).Append('=').Append(QueryValue(query[i].Value));
        }
        return sb.ToString();
    }

    /// <summary>
    /// Form-style escaping: blanks become '+', every other reserved character is percent-escaped.
    /// A '+' already in the value is read as a blank, since the store links write blanks that way
    /// before building ("Big Fun Studio" and "Big+Fun+Studio" give the same link).
    /// </summary>
    public static string QueryValue(string? value)
    {
        if (string.IsNullOrEmpty(value)) return "";
        return Uri.EscapeDataString(value.Replace('+', ' ')).Replace("%20", "+", StringComparison.Ordinal);
    }
}
