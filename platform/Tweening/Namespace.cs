/*
 * Declares an empty static class with no state or behaviour.
 */
namespace TurfToss.Platform.Tweening;

public static class TweeningNamespace;
