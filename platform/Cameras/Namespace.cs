/*
 * Declares an empty static class, which holds no state or behaviour.
 */
namespace TurfToss.Platform.Cameras;

public static class CamerasNamespace;
