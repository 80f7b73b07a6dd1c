using Vantrel.Game.Tests.Config;
using VantrelGame;

namespace Vantrel.Game.Tests.Content;

/// <summary>The check of the shipped content, run once for the tests that only read what it found and generated.</summary>
public sealed class ShippedContentCheck
{
    public ShippedContentCheck()
    {
        using var world = new ConfigWorld(ConfigWorld.RepositoryContent());
        Check = ContentCheck.Run(world.Host.World.Resources);
    }

    public ContentCheck Check { get; }
}
