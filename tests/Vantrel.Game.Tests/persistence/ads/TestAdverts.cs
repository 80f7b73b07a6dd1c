using Vantrel.Engine.Hosting;
using Vantrel.Engine.Platform;

namespace Vantrel.Game.Tests.Persistence.Ads;

/// <summary>
/// The desktop has no adverts, so its advert controls are hidden; a test of a reward reached through its advert
/// turns on the desktop advert service's own grant setting first.
/// </summary>
internal static class TestAdverts
{
    public static void Grant(HeadlessHost host) => host.World.Preferences.SetInt(DesktopAdvertising.GrantSetting, 1);
}
