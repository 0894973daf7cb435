using System.Net;
using System.Xml;
using System.Xml.Linq;

namespace Greenwarden.Game;

/// <summary>Asks the geolocation service for the country of an address. It blocks, and any failure is the caller's.</summary>
public sealed class IPHelper(Servers servers)
{
    public string GetCountryByIP(string ipAddress)
    {
        var host = servers.GeolocationHost ?? throw new InvalidOperationException("No geolocation host is set.");
        // Written out afresh from its bytes, so that nothing else of the text can reach the path.
        var address = new IPAddress(IPAddress.Parse(ipAddress).GetAddressBytes());
        var answer = IPRequestHelper($"http://{host}/xml/{address}").TrimStart('\uFEFF');
        using var reader = XmlReader.Create(new StringReader(answer), new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
        return XDocument.Load(reader).Descendants("query").FirstOrDefault()?.Elements().ToArray() is [_, var country, _, ..]
            ? country.Value
            : throw new FormatException("The answer names no country.");
    }

    public string IPRequestHelper(string url) => servers.Get(url).GetAwaiter().GetResult();
}
