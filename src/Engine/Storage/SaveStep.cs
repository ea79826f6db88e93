namespace Engine.Storage;

/// <summary>The steps of an atomic save, in order; a hook sees each one just before it runs.</summary>
internal enum SaveStep
{
    /// <summary>The new contents go to the temp file beside the save and are flushed to disk.</summary>
    WriteTemp,

    /// <summary>The current save is renamed over the backup (only when a backup is kept).</summary>
    BackUpMain,

    /// <summary>The temp file is renamed to the save's name.</summary>
    ReplaceMain,

    /// <summary>The folder is flushed to disk, so the renames survive a power cut.</summary>
    SyncFolder,
}
