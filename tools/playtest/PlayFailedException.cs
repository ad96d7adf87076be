/*
 * Ends a failed play-through; Play.Attempt reports its message without a stack trace.
 */
namespace Wheelhouse.Playtest;

internal sealed class PlayFailedException(string why) : Exception(why);
