/*
 * Opens the empty window and blocks until its first frame exits.
 */
using NumberRiddles.Benchmarks.EmptyWindow;

using var window = new EmptyGame();
window.Run();
