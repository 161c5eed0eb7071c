namespace PFUpdater;

/// <summary>The kinds of value that the preference store holds.</summary>
public enum PlayerPrefsType { String, Float, Int }
