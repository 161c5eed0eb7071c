/*
 * Grades log entries by how serious they are, mildest first.
 */
namespace TurfToss.Platform.Core;

public enum LogLevel { Info, Warning, Error }
