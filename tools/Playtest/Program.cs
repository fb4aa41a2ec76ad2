/*
 * Hands the arguments to the modes and exits with their result.
 */
using ScrapPress.Playtest;

return Modes.Run(args);
