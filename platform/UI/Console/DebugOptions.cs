using TurfToss.Platform.Content;

namespace TurfToss.Platform.UI;

/// <summary>
/// What the <see cref="DebugConsole"/> offers. The game extends it with float properties and methods without
/// parameters, each marked with a <c>Category</c> and, if its name does not say enough, a <c>Description</c>.
/// </summary>
public abstract class DebugOptions : DataAsset;
