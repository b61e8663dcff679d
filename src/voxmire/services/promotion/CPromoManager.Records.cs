namespace Voxmire;

public sealed partial class CPromoManager
{
    /// <summary>The promoted app as it is kept. Each of its two addresses stands in for the other.</summary>
    public sealed class AppInfo(string name, string bundleId, string url, string moreGamesUrl, Texture? image)
    {
        public string Name => name;
        public string BundleId => bundleId;
        public string Url => url != "" ? url : moreGamesUrl;
        public string MoreGamesUrl => moreGamesUrl != "" ? moreGamesUrl : url;
        public Texture? Image => image;
    }

    /// <summary>What the promotion service says.</summary>
    public sealed class Response
    {
        public readonly List<AppInfo> appInfos = [];
        public string? settingsJson;

        public sealed record AppInfo(string Name, string BundleId, string ShopUrl, string MoreGamesUrl, string ImageUrl);

        public abstract class Parser
        {
            /// <summary>Null for a text that is not a whole, sound response. It is not called on the main thread.</summary>
            public abstract Response? ParseResponse(string response);
        }
    }
}
