/*
 * Supplies a concrete main screen that inherits all its behaviour from UIGameMain.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public sealed class TestMainScreen : UIGameMain
{
}
