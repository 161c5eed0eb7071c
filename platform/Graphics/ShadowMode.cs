/*
 * Names four shadow choices; Off is the value by default.
 */
namespace TurfToss.Platform.Graphics;

public enum ShadowMode { Off, On, TwoSided, ShadowsOnly }
