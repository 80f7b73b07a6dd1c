using System.ComponentModel;
using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Game.Tests.Architecture;

/// <summary>
/// A model-like type naming screens only where the compiled code keeps them least in sight: a generic method's type
/// argument and an attribute's argument.
/// </summary>
[TypeConverter(typeof(UIDialog))]
internal sealed class ScreenNamingSample
{
    public static bool HasMainScreen(GameObject host) => host.GetComponent<UIGameMain>() != null;
}
