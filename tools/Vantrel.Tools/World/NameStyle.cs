namespace Vantrel.Tools.World;

/// <summary>The sound of a nation's invented personal names.</summary>
public enum NameStyle
{
    Chinese,
    Korean,
    Japanese,
    Vietnamese,
    Thai,
    Malay,
    Indian,
    Mongolian,
    English,
    Spanish,
    Portuguese,
    French,
    German,
    Italian,
    Nordic,
    Slavic,
    Greek,
    Turkish,
    Arabic,
}
