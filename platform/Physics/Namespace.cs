/*
 * Declares one empty static class, with no state or behaviour.
 */
namespace TurfToss.Platform.Physics;

public static class PhysicsNamespace;
