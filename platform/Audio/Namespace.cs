/*
 * Declares an empty static class, which holds no state or behaviour.
 */
namespace TurfToss.Platform.Audio;

public static class AudioNamespace;
