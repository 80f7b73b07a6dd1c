namespace Vantrel.Tools.Art;

/// <summary>
/// An open set of pictures the content tools draw from: what its credit names, and how the art-icons command fetches
/// the whole package and keeps only the part the pictures used.
/// </summary>
public interface IOpenSet
{
    string Title { get; }
    string Authors { get; }
    string Licence { get; }
    string Url { get; }
    string Package { get; }

    /// <summary>The copyright line an MIT licence is quoted with; empty for sets under other licences.</summary>
    string Copyright { get; }

    /// <summary>What the credit adds after the licence (changes made, where the licence is found).</summary>
    string Note { get; }

    /// <summary>Reads the whole set from the package fetched into the scratch folder, forgetting what was used.</summary>
    void UseFullSet(string scratch);

    /// <summary>Writes the part of the set the pictures asked for since <see cref="UseFullSet"/>.</summary>
    void WriteSubset();

    int UsedCount { get; }
}
