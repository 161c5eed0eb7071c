/*
 * Each flag but None names a Component method without its "On", and HookRunner finds it by that
 * name.
 */
namespace TurfToss.Platform.Scenes;

[Flags]
internal enum Hook
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Started = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    FocusChanged = 1 << 6,
    Quit = 1 << 7,
    Disabled = 1 << 8,
    Destroyed = 1 << 9,
}
