using System.Collections.Concurrent;

namespace Vendarine.Playtest.Stress;

/// <summary>What a trial has counted, and what it has found wrong. Its cases may run side by side.</summary>
public sealed class Findings(int workers = 1)
{
    private readonly ConcurrentQueue<string> m_Faults = new();
    private readonly ConcurrentDictionary<string, double> m_Figures = new();

    /// <summary>Hears of each fault as it is found, and of the lines that a trial prints.</summary>
    public TextWriter Output { get; init; } = TextWriter.Null;

    public IReadOnlyCollection<string> Faults => m_Faults;
    public IReadOnlyDictionary<string, double> Figures => m_Figures;

    /// <summary>Ends the running case unless something holds.</summary>
    public static void Require(bool holds, string fault)
    {
        if (!holds) throw new PlaytestException(fault);
    }

    public void Count(string figure, double amount = 1) => m_Figures.AddOrUpdate(figure, amount, (_, sum) => sum + amount);

    public void Peak(string figure, double value) => m_Figures.AddOrUpdate(figure, value, (_, peak) => Math.Max(peak, value));

    /// <summary>Runs every case. Whatever one of them throws is a fault, under the case's own text.</summary>
    public void Try<T>(IEnumerable<T> cases, Action<T> run) =>
        Parallel.ForEach(
            Partitioner.Create(cases, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = workers },
            each => Try($"{each}", () => run(each)));

    public void Try(string name, Action run)
    {
        try
        {
            run();
        }
        catch (Exception failure)
        {
            string fault = $"{name}: {(failure is PlaytestException { InnerException: null } ? failure.Message : failure)}";
            m_Faults.Enqueue(fault);
            Output.WriteLine($"FAULT {fault}");
        }
    }
}
