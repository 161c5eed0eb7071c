namespace BRASK._Scripts;

/// <summary>A stretch of the track where the player does something other than throw.</summary>
public class AreaBase : Component;
