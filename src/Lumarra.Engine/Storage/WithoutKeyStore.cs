namespace Lumarra.Engine;

/// <summary>Where a secret goes on a system that has no key store.</summary>
public enum WithoutKeyStore
{
    /// <summary>It is forgotten when the program ends.</summary>
    MemoryOnly,

    /// <summary>A file in the data folder that no other user can read.</summary>
    OwnerOnlyFile,
}
