using TurfToss.Platform.Animation;
using TurfToss.Platform.Audio;
using TurfToss.Platform.Cameras;
using TurfToss.Platform.Content;
using TurfToss.Platform.Graphics;
using TurfToss.Platform.Input;
using TurfToss.Platform.Physics;
using TurfToss.Platform.Scenes;
using TurfToss.Platform.Services;
using TurfToss.Platform.Storage;
using TurfToss.Platform.Timing;
using TurfToss.Platform.Tweening;
using TurfToss.Platform.UI;

namespace TurfToss.Platform;

/// <summary>
/// One launch: starts the services, runs frames in a fixed order and quits. The services are static so that game code
/// can simply call them, which means one engine at a time.
/// </summary>
public sealed class Engine : IDisposable
{
    private bool hasQuit;

    public Engine(EngineOptions options)
    {
        GameRandom.Reset(options.Seed);
        GameTime.Reset(options.Clock);
        Screen.Reset(options.ScreenSize);
        Pointer.Reset();
        Keyboard.Reset();
        Stage.Reset(options.IsPlaying);
        Routines.Reset();
        PhysicsWorld.Reset();
        Tweens.Reset();
        Animations.Reset();
        SceneLoader.Reset();
        Drawing.Reset(options.Graphics);
        UiPointer.Reset();
        if (options.Graphics is not null)
            GlyphAtlas.Prepare();
        ContentLibrary.Open(options.ContentFolders, options.Assemblies);
        StartOutsideServices(options);
    }

    public InputQueue Input { get; } = new();

    /// <summary>Opens a scene at once: the named one, or the first of the build order.</summary>
    public void Open(string? sceneName = null) => SceneLoader.LoadNow(sceneName ?? ContentLibrary.BuildOrder[0]);

    /// <summary>Runs one sixtieth of a second, and hands the back end a picture if one is wanted.</summary>
    public void RunFrame(bool draw = true)
    {
        GameTime.BeginFrame();
        SceneLoader.Advance();
        Input.DeliverFrame();
        RemoteConfiguration.Update();
        Haptics.Update();
        HookRunner.RunStarts();
        PhysicsWorld.DeliverPointer();
        UiPointer.Update();
        while (Stage.IsPlaying && GameTime.TakePhysicsStep())
            RunPhysicsStep();
        HookRunner.Run(Hook.Frame);
        Routines.Resume(ResumePoint.Frame);
        Tweens.Update();
        Animations.Update();
        HookRunner.Run(Hook.LateFrame);
        CameraRig.Update();
        if (draw)
            Drawing.DrawFrame();
        Routines.Resume(ResumePoint.EndOfFrame);
        Destruction.Run();
        Preferences.EndFrame();
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HookRunner.HasFocus)
            return;
        HookRunner.HasFocus = hasFocus;
        HookRunner.Run(Hook.FocusChanged);
    }

    /// <summary>Quits: quit hooks, disable hooks, then the preferences are written.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        HookRunner.Run(Hook.Quit);
        Stage.CloseEverything();
        Preferences.Close();
        Preparation.Stop();
    }

    private static void StartOutsideServices(EngineOptions options)
    {
        var files = options.DataFiles ?? new DiskFiles(options.DataFolder);
        Preferences.Reset(files);
        RemoteConfiguration.Reset(files);
        AudioListener.Reset(options.Audio);
        Haptics.Reset(options.Haptics);
        Publisher.Reset();
        DeveloperMode.Reset(options.IsDeveloperMode);
    }

    private static void RunPhysicsStep()
    {
        HookRunner.Run(Hook.PhysicsStep);
        PhysicsWorld.Step();
        Routines.Resume(ResumePoint.PhysicsStep);
    }
}
