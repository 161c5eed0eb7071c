/*
 * Declares an empty static class, with no members and no state.
 */
namespace TurfToss.Platform.Services;

public static class ServicesNamespace;
