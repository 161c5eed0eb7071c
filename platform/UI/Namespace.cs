/*
 * Declares one public static class that has no members or state.
 */
namespace TurfToss.Platform.UI;

public static class UINamespace;
