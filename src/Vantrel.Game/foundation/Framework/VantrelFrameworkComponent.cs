using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>Base of the framework services: each registers itself by type when it is created.</summary>
public abstract class VantrelFrameworkComponent : Component
{
    protected override void OnCreate() => Game.RegisterComponent(this);
}
