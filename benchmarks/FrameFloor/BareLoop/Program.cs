/*
 * Runs the bare game with the parsed arguments and disposes it afterwards.
 */
using NumberRiddles.Benchmarks.FrameFloor;

using var game = new BareGame(BareLoopOptions.Parse(args));
game.Run();
