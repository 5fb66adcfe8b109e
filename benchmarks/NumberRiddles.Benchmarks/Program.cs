/*
 * Prints the second-answer survey if its switch is present; otherwise BenchmarkDotNet gets the
 * arguments.
 */
using BenchmarkDotNet.Running;
using NumberRiddles.Benchmarks.Riddles;

if (args.Contains(SecondAnswerSurvey.Switch))
{
    SecondAnswerSurvey.Print(Console.Out);
    return;
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
