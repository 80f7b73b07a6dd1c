using Vantrel.Engine.UI;

namespace Vantrel.Game.Tests.Screens.Hero;

/// <summary>Pressing a screen's control as a player would: only one that is shown and enabled.</summary>
internal static class HeroScreenControls
{
    public static void Press(Button? button)
    {
        Assert.NotNull(button);
        Assert.True(button!.GameObject.ActiveInHierarchy && button.Interactable, button.GameObject.Name + " cannot be pressed");
        button.Press();
    }
}
