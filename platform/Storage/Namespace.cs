/*
 * Declares an empty static class with no state or behaviour.
 */
namespace TurfToss.Platform.Storage;

public static class StorageNamespace;
