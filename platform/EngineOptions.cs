using System.Reflection;
using TurfToss.Platform.Audio;
using TurfToss.Platform.Content;
using TurfToss.Platform.Graphics;
using TurfToss.Platform.Services;
using TurfToss.Platform.Storage;

namespace TurfToss.Platform;

/// <summary>What a launch is made of. The defaults run without a window, sound or anything else outside.</summary>
public sealed record EngineOptions
{
    /// <summary>Where the preferences are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where content finds the component and asset types that it names, besides the platform's own.</summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    /// <summary>A file in a later folder replaces one of the same path in an earlier folder.</summary>
    public IReadOnlyList<string> ContentFolders { get; init; } = [ContentLibrary.FindFolder()];

    public int? Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Vector2 ScreenSize { get; init; } = Screen.Portrait;

    /// <summary>False in edit mode.</summary>
    public bool IsPlaying { get; init; } = true;

    public IGraphicsDevice? Graphics { get; init; }

    public IAudioOutput? Audio { get; init; }

    public IHapticDevice? Haptics { get; init; }

    /// <summary>Takes the place of the real files in <see cref="DataFolder"/>.</summary>
    public IDataFiles? DataFiles { get; init; }

    public bool IsDeveloperMode { get; init; }
}
