/*
 * Grades log lines; ConsoleLogSink picks its prefix and stream by it.
 */
namespace Headhunt.Engine;

public enum LogLevel { Info, Warning, Error }
