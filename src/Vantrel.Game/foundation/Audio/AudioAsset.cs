namespace VantrelFramework.Runtime;

public static class AudioAsset
{
    /// <summary>Resource paths indexed by <see cref="AudioEnum"/>; nothing is loaded for None.</summary>
    public static readonly string[] AssetPath =
    [
        "",
        "Sound/addFinance",
        "Sound/bg1",
        "Sound/UI_Click",
        "Sound/UI_MouseIn",
        "Sound/UI_BattleHint",
        "Sound/click1",
        "Sound/pelliwick",
        "Sound/gamelogo",
        "Sound/mobaBg",
        "Sound/nextdaymove",
        "Sound/reduceFinance",
    ];
}
