using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Tamblor.Tests.ShuffledOrder", "Tamblor.Tests")]
[assembly: TestCollectionOrderer("Tamblor.Tests.ShuffledOrder+Collections", "Tamblor.Tests")]
[assembly: TestCaseOrderer("Tamblor.Tests.ShuffledOrder+Cases", "Tamblor.Tests")]

namespace Tamblor.Tests;

/// <summary>
/// Runs the suite in a shuffled order when TAMBLOR_TEST_ORDER_SEED holds a number: the collections,
/// the classes inside each collection and the tests inside each class, all drawn from that seed, so
/// an order that fails can be run again. Without the variable the order is xunit's own.
/// </summary>
public sealed class ShuffledOrder : XunitTestFramework
{
    public const string SeedVariable = "TAMBLOR_TEST_ORDER_SEED";

    public ShuffledOrder(IMessageSink diagnosticMessageSink) : base(diagnosticMessageSink) { }

    private static int? Seed => int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out int seed) ? seed : null;

    private static List<T> Shuffle<T>(IEnumerable<T> items, int salt)
    {
        var list = items.ToList();
        var random = new Random(Seed!.Value ^ salt);
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = random.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    // The same cases reach the runner in the same order whatever the discovery did: sort before drawing.
    private static List<T> Shuffle<T>(IEnumerable<T> items, Func<T, string> key, int salt) =>
        Shuffle(items.OrderBy(key, StringComparer.Ordinal), salt);

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>Hands the cases over shuffled, which decides the order of the classes within a collection.</summary>
    private sealed class Executor : XunitTestFrameworkExecutor
    {
        public Executor(AssemblyName assemblyName, ISourceInformationProvider sourceInformationProvider, IMessageSink diagnosticMessageSink)
            : base(assemblyName, sourceInformationProvider, diagnosticMessageSink) { }

        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            if (Seed is int seed)
            {
                DiagnosticMessageSink.OnMessage(new DiagnosticMessage($"tests in shuffled order, {SeedVariable}={seed}"));
                testCases = Shuffle(testCases, c => c.UniqueID, 1);
            }
            using var runner = new XunitTestAssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    public sealed class Collections : ITestCollectionOrderer
    {
        private readonly DefaultTestCollectionOrderer fallback;

        public Collections(IMessageSink diagnosticMessageSink) => fallback = new DefaultTestCollectionOrderer();

        public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
            Seed == null ? fallback.OrderTestCollections(testCollections) : Shuffle(testCollections, c => c.DisplayName, 2);
    }

    public sealed class Cases : ITestCaseOrderer
    {
        private readonly DefaultTestCaseOrderer fallback;

        public Cases(IMessageSink diagnosticMessageSink) => fallback = new DefaultTestCaseOrderer(diagnosticMessageSink);

        public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases) where TTestCase : ITestCase =>
            Seed == null ? fallback.OrderTestCases(testCases) : Shuffle(testCases, c => c.UniqueID, 3);
    }
}
