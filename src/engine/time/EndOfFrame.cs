/*
 * A routine yields this marker to have its WaitsForEndOfFrame flag set.
 */
namespace Headhunt.Engine;

internal sealed class EndOfFrame;
