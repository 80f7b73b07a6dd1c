namespace Vantrel.Engine.Resources;

/// <summary>Why the data folder could not be taken; each has its own message and exit code.</summary>
public enum DataFolderProblem
{
    None,

    /// <summary>Another running game holds the folder's lock.</summary>
    InUse,

    /// <summary>The folder, or a folder on its path, is a file.</summary>
    NotAFolder,

    /// <summary>The folder lies on a file system mounted read-only.</summary>
    ReadOnly,

    /// <summary>The folder may not be created or written by this user.</summary>
    NoPermission,

    /// <summary>Any other input/output failure (a full disk, a device error).</summary>
    Unusable,
}
