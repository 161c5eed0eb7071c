/*
 * Declares an empty static class, without state or behaviour.
 */
namespace TurfToss.Platform.Animation;

public static class AnimationNamespace;
