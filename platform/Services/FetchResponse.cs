namespace TurfToss.Platform.Services;

/// <summary>How a fetch of the remote configuration went.</summary>
public readonly record struct FetchResponse(bool FoundConfiguration);
