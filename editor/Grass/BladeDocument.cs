using System.Runtime.InteropServices;
using BRASK._Scripts;

namespace TurfToss.Editor;

/// <summary>The scene's blades as a piece of work: whether they are saved, the step to undo, and their file.</summary>
public sealed class BladeDocument
{
    private const string Extension = ".blades";

    private readonly GrassMaker maker;
    private Snapshot? beforeLastChange;
    private int revision;
    private int savedRevision;
    private int revisionsMade;

    public BladeDocument(GrassMaker maker, string sceneFile)
    {
        this.maker = maker;
        string? named = ContentLibrary.FileOfTable(maker.grassData);
        IsNamedByScene = named is not null;
        FilePath = named ?? Path.ChangeExtension(sceneFile, Extension);
    }

    public string FilePath { get; }

    public string FileName => Path.GetFileName(FilePath);

    /// <summary>False when the scene would not read the file that is saved.</summary>
    public bool IsNamedByScene { get; }

    public int Count => maker.grassData.Count;

    public bool HasUnsavedWork => revision != savedRevision;

    public bool CanUndo => beforeLastChange is not null;

    public Snapshot TakeSnapshot() => new([.. maker.grassData], [.. maker.localGrassData], revision);

    /// <summary>Makes whatever happened since the snapshot the step to undo, unless it changed nothing.</summary>
    public void Commit(Snapshot before)
    {
        var now = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(maker.grassData));
        if (!now.SequenceEqual(MemoryMarshal.AsBytes(before.Blades.AsSpan())))
            (beforeLastChange, revision) = (before, ++revisionsMade);
    }

    public void Change(Action change)
    {
        var before = TakeSnapshot();
        change();
        Commit(before);
    }

    public void Undo()
    {
        if (beforeLastChange is not { } before)
            return;

        // Refilled rather than replaced: the renderer holds the same list.
        maker.grassData.Clear();
        maker.grassData.AddRange(before.Blades);
        maker.localGrassData = [.. before.Generated];
        (revision, beforeLastChange) = (before.Revision, null);
        maker.RebuildMesh();
    }

    /// <summary>Replaces the file in one step, so that a failure leaves the old one whole. A failure is logged.</summary>
    public bool Save()
    {
        var folder = new DiskFiles(Path.GetDirectoryName(FilePath)!);
        string draft = FileName + ".tmp";
        try
        {
            folder.Write(draft, RecordTable.ToBytes(maker.grassData));
            folder.Rename(draft, FileName);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save {FileName}: {failure.Message}");
            return false;
        }
        savedRevision = revision;
        return true;
    }

    public sealed record Snapshot(GrassData[] Blades, GrassData[] Generated, int Revision);
}
