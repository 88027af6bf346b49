/*
 * Holds the built-in advertising setup as JSON: a list of networks, then the ad formats that draw
 * on them.
 */
namespace Kelvo.Content.Shell;

static class AdsText
{
    /// <summary>
    /// Each network named under "ads" must also be listed under "networks". An "instance" is either
    /// one object or an array of them.
    /// </summary>
    public const string BuiltIn = """
        {
          "networks": [
            { "network": "kite", "app_id": "kelvo" },
            { "network": "lantern", "app_id": "kelvo", "time_out": 30 },
            { "network": "marble" },
            { "network": "pebble" }
          ],
          "ads": [
            { "format": "banner", "instance": { "network": "marble", "id": "banner" } },
            { "format": "rect", "instance": { "network": "pebble", "id": "rect" } },
            { "format": "interstitial", "interval": 30, "instance": [{ "network": "lantern", "id": "break" }, { "network": "pebble" }] },
            { "format": "rewarded", "instance": [{ "network": "kite", "id": "reward" }, { "network": "lantern", "id": "reward" }] }
          ]
        }
        """;
}
