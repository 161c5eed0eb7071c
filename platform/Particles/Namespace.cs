/*
 * Holds one empty static class, without state or behaviour.
 */
namespace TurfToss.Platform.Particles;

public static class ParticlesNamespace;
