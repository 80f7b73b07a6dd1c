namespace VantrelGame;

/// <summary>Kinds of downloadable content; the names are folder names.</summary>
public enum eContentType
{
    Manifest = 0,
    AssetBundles = 1,
    BinaryDatas = 2,
    Sounds = 3,
    Images = 4,
    Texts = 5,
    Unknowns = 6,
}
