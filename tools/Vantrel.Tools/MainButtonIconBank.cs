using Vantrel.Tools.Art;

namespace Vantrel.Tools;

/// <summary>
/// The icons of the main screen's side buttons ("icon_" + the button's name) and of the advice rows: Game Icons in
/// white, which their owner tints.
/// </summary>
public static class MainButtonIconBank
{
    public const int Size = 32;

    private static readonly (string Name, string Icon)[] Icons =
    [
        ("team", "three-friends"), ("construction", "house"), ("business", "briefcase"), ("competition", "trophy-cup"),
        ("sponsor", "shaking-hands"), ("staff", "whistle"), ("artifice", "gears"), ("teamrelationmanager", "hearts"),
        ("pergame", "crossed-swords"), ("training", "weight-lifting-up"), ("scouting", "magnifying-glass"),
    ];

    public static IEnumerable<SpriteCanvas> All() => Icons.Select(i => Icon(i.Name, i.Icon)).Append(Communication());

    /// <summary>The talk bubble, also drawn into the second atlas, where the advice looks for it.</summary>
    public static SpriteCanvas Communication() => Icon("communication", "talk");

    private static SpriteCanvas Icon(string name, string icon) =>
        new SpriteCanvas("icon_" + name, Size, Size).Glyph(IconSet.GameIcons, icon, Size / 2f, Size / 2f, 30f, (1f, 1f, 1f));
}
