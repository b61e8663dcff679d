/*
 * Turns the text of a promotion answer into a Response, or into null. ParseResponse has Load build
 * the document tree, then checks the apps under the list one by one. Load reads the text twice,
 * first to measure its nesting without building anything, then to build the tree. No state is kept
 * between calls.
 */
using System.Xml;
using System.Xml.Linq;

namespace Voxmire;

/// <summary>Reads the promotion service's XML. One bad app, or one address that is not on the web, spoils the whole response.</summary>
public sealed class CLinqPromoResponseParser : CPromoManager.Response.Parser
{
    // Reading an element's text recurses, so a deep enough document would overflow the stack.
    private const int MAX_DEPTH = 16;

    /// <summary>
    /// A missing, empty or blank child gives the default.
    /// </summary>
    public static string XElementChildStringValue(XElement element, string childName, string def) =>
        element.Element(childName)?.Value.Trim() is { Length: > 0 } text ? text : def;

    public override CPromoManager.Response? ParseResponse(string response)
    {
        // An empty list still gives a Response, which makes the fetch delete the kept app; null
        // leaves that app in place.
        if (Load(response) is not { } root || root.Name != "xml" || root.Element("list") is not { } list)
            return null;

        var parsed = new CPromoManager.Response { settingsJson = XElementChildStringValue(root, "settings", "") };
        foreach (XElement element in list.Elements("app"))
        {
            var app = new CPromoManager.Response.AppInfo(Text("name"), Text("bundleid"), Text("url"), Text("urlMoreGames"), Text("image"));
            if (app.BundleId == "" || !IsWebOrNone(app.ShopUrl) || !IsWebOrNone(app.MoreGamesUrl) || !IsWebOrNone(app.ImageUrl))
                return null;
            parsed.appInfos.Add(app);

            string Text(string pChild) => XElementChildStringValue(element, pChild, "");
        }

        return parsed;
    }

    /// <summary>
    /// An app may lack any address, but one that is given has to parse.
    /// </summary>
    private static bool IsWebOrNone(string pAddress) => pAddress == "" || Web.TryParse(pAddress, out _);

    private static XmlReader Open(string pText) =>
        XmlReader.Create(new StringReader(pText), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });

    private static XElement? Load(string pText)
    {
        try
        {
            using (XmlReader scout = Open(pText))
            {
                while (scout.Read())
                {
                    // The root has depth 0, so depth 16 passes and 17 is refused.
                    if (scout.Depth > MAX_DEPTH)
                        return null;
                }
            }

            using XmlReader reader = Open(pText);
            return XDocument.Load(reader).Root;
        }
        catch (XmlException)
        {
            return null;
        }
    }
}
