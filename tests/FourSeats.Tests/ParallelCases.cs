/*
 * Replaces xunit's test framework for this assembly so that the cases of marked classes run in
 * parallel, while other classes run as usual. The assembly attribute names the framework as text,
 * so renaming the class or the assembly must be matched there. Control passes from Executor to
 * AssemblyRunner, which orders the collections, and on to CollectionRunner, which picks
 * ClassRunner for marked classes. ClassRunner and MethodRunner start their methods and cases
 * together through AllAtOnce, and the shared Slots limit how many cases run at a time.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("FourSeats.Tests.ParallelCasesFramework", "FourSeats.Tests")]

namespace FourSeats.Tests;

/// <summary>
/// Lets the runner take the cases of a class side by side, like classes of their own: for a theory over
/// every restaurant, one case for each. Each case must make its own game, as a game is bound to its thread.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ParallelCasesAttribute : Attribute;

/// <summary>The runner as usual, but for the classes marked <see cref="ParallelCasesAttribute"/>.</summary>
public sealed class ParallelCasesFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    /// <summary>
    /// Only execution is replaced; the discovery of tests stays with the base class.
    /// </summary>
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>As many cases of these classes run at once as there are processors.</summary>
    static readonly SemaphoreSlim Slots = new(Environment.ProcessorCount);

    /// <summary>
    /// WhenAll enumerates the items and so starts every run before awaiting any. The results are
    /// added up afterwards in a single loop, so the summary needs no lock. With no items the
    /// summary stays at zero.
    /// </summary>
    static async Task<RunSummary> AllAtOnce<T>(IEnumerable<T> items, Func<T, Task<RunSummary>> run)
    {
        var summary = new RunSummary();
        foreach (var each in await Task.WhenAll(items.Select(run)))
            summary.Aggregate(each);
        return summary;
    }

    /// <summary>Waits for a slot, and then runs the case on a thread of its own.</summary>
    static async Task<RunSummary> InSlot(Func<Task<RunSummary>> run)
    {
        // Taken outside the try, so that the finally block releases only a slot that was really
        // obtained.
        await Slots.WaitAsync();
        try
        {
            // WaitAsync may complete at once, and a synchronous test would then run on the caller
            // and hold up the start of the next case. Task.Run moves it to the thread pool, so the
            // cases really overlap.
            return await Task.Run(run);
        }
        finally
        {
            Slots.Release();
        }
    }

    sealed class Executor(AssemblyName name, ISourceInformationProvider source, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, source, sink)
    {
        /// <summary>
        /// The base method returns void, so awaiting here needs async void. The using declaration
        /// keeps the runner alive until the whole run has ended.
        /// </summary>
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases,
            IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions
        )
        {
            using var runner = new AssemblyRunner(
                TestAssembly,
                testCases,
                DiagnosticMessageSink,
                executionMessageSink,
                executionOptions
            );
            await runner.RunAsync();
        }
    }

    sealed class AssemblyRunner(
        ITestAssembly assembly,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageSink execution,
        ITestFrameworkExecutionOptions options
    ) : XunitTestAssemblyRunner(assembly, testCases, diagnostics, execution, options)
    {
        protected override async Task AfterTestAssemblyStartingAsync()
        {
            await base.AfterTestAssemblyStartingAsync();
            // Has to follow the base call, which sets up the orderer that the assembly may name.
            // Wrapped earlier, this one could be overwritten; wrapped here, it builds on whichever
            // orderer is in force.
            TestCollectionOrderer = new SideBySideFirst(TestCases, TestCollectionOrderer);
        }

        /// <summary>
        /// Differs from the base only in the type of runner created. The copied aggregator keeps
        /// the exceptions of one collection apart from those of the others.
        /// </summary>
        protected override Task<RunSummary> RunTestCollectionAsync(
            IMessageBus messageBus,
            ITestCollection testCollection,
            IEnumerable<IXunitTestCase> testCases,
            CancellationTokenSource cancellationTokenSource
        ) =>
            new CollectionRunner(
                testCollection,
                testCases,
                DiagnosticMessageSink,
                messageBus,
                TestCaseOrderer,
                new ExceptionAggregator(Aggregator),
                cancellationTokenSource
            ).RunAsync();
    }

    /// <summary>
    /// The classes whose cases run side by side start first, the most cases first, so that the classes that take a
    /// processor each fill the time beside them rather than leave them running alone at the end.
    /// </summary>
    sealed class SideBySideFirst(IEnumerable<IXunitTestCase> testCases, ITestCollectionOrderer usual)
        : ITestCollectionOrderer
    {
        /// <summary>
        /// Number of side-by-side cases by collection id, counted once on construction. Marked
        /// classes that share a collection are added together, and a collection without any has no
        /// entry.
        /// </summary>
        readonly Dictionary<Guid, int> sideBySide = testCases
            .Where(IsSideBySide)
            .GroupBy(testCase => testCase.TestMethod.TestClass.TestCollection.UniqueID)
            .ToDictionary(collection => collection.Key, collection => collection.Count());

        /// <summary>
        /// OrderByDescending is stable, so collections with equal counts keep the usual order. With
        /// counts of 0, 12, 0 and 40, the 40 comes first, then the 12, then the two zeros as they
        /// stood.
        /// </summary>
        public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> collections) =>
            usual
                .OrderTestCollections(collections)
                .OrderByDescending(collection => sideBySide.GetValueOrDefault(collection.UniqueID));

        /// <summary>
        /// A class that is not backed by a reflection type counts as unmarked. IsDefined also looks
        /// at base classes, so a class derived from a marked one is marked too. CollectionRunner
        /// makes the same check and has to agree with it, or the order would favour the wrong
        /// collections.
        /// </summary>
        static bool IsSideBySide(IXunitTestCase testCase) =>
            testCase.TestMethod.TestClass.Class is IReflectionTypeInfo { Type: var type }
            && type.IsDefined(typeof(ParallelCasesAttribute));
    }

    sealed class CollectionRunner(
        ITestCollection collection,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageBus bus,
        ITestCaseOrderer orderer,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation
    ) : XunitTestCollectionRunner(collection, testCases, diagnostics, bus, orderer, aggregator, cancellation)
    {
        /// <summary>
        /// The choice is made for each class, so a collection may hold both kinds. The collection
        /// fixtures are handed on, so a marked class can still ask for them in its constructor.
        /// </summary>
        protected override Task<RunSummary> RunTestClassAsync(
            ITestClass testClass,
            IReflectionTypeInfo @class,
            IEnumerable<IXunitTestCase> testCases
        ) =>
            @class.Type.IsDefined(typeof(ParallelCasesAttribute))
                ? new ClassRunner(
                    testClass,
                    @class,
                    testCases,
                    DiagnosticMessageSink,
                    MessageBus,
                    TestCaseOrderer,
                    new ExceptionAggregator(Aggregator),
                    CancellationTokenSource,
                    CollectionFixtureMappings
                ).RunAsync()
                : base.RunTestClassAsync(testClass, @class, testCases);
    }

    /// <summary>
    /// Class fixtures are still created once by the base runner, so cases that run at the same time
    /// share them and must be able to do so.
    /// </summary>
    sealed class ClassRunner(
        ITestClass testClass,
        IReflectionTypeInfo @class,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageBus bus,
        ITestCaseOrderer orderer,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation,
        IDictionary<Type, object> collectionFixtures
    )
        : XunitTestClassRunner(
            testClass,
            @class,
            testCases,
            diagnostics,
            bus,
            orderer,
            aggregator,
            cancellation,
            collectionFixtures
        )
    {
        /// <summary>
        /// Groups the cases by method, so a theory's rows stay together, and starts all methods at
        /// once. The test case orderer is not consulted here, so it has no effect on marked
        /// classes. Constructor arguments are created anew for each method.
        /// </summary>
        protected override Task<RunSummary> RunTestMethodsAsync() =>
            AllAtOnce(
                TestCases.GroupBy(testCase => testCase.TestMethod, TestMethodComparer.Instance),
                method =>
                    RunTestMethodAsync(
                        method.Key,
                        (IReflectionMethodInfo)method.Key.Method,
                        method,
                        CreateTestClassConstructorArguments()
                    )
            );

        /// <summary>
        /// The override is needed to reach MethodRunner; the base would create the stock runner,
        /// which takes the cases of a method one after another.
        /// </summary>
        protected override Task<RunSummary> RunTestMethodAsync(
            ITestMethod testMethod,
            IReflectionMethodInfo method,
            IEnumerable<IXunitTestCase> testCases,
            object[] constructorArguments
        ) =>
            new MethodRunner(
                testMethod,
                Class,
                method,
                testCases,
                DiagnosticMessageSink,
                MessageBus,
                new ExceptionAggregator(Aggregator),
                CancellationTokenSource,
                constructorArguments
            ).RunAsync();
    }

    sealed class MethodRunner(
        ITestMethod testMethod,
        IReflectionTypeInfo @class,
        IReflectionMethodInfo method,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageBus bus,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation,
        object[] constructorArguments
    )
        : XunitTestMethodRunner(
            testMethod,
            @class,
            method,
            testCases,
            diagnostics,
            bus,
            aggregator,
            cancellation,
            constructorArguments
        )
    {
        /// <summary>
        /// A slot is taken only here, around a single case. Methods waiting for their cases hold
        /// none, so they cannot use up the slots their own cases need. With 8 processors and two
        /// methods of 10 cases, 20 tasks start, 8 run and 12 wait.
        /// </summary>
        protected override Task<RunSummary> RunTestCasesAsync() =>
            AllAtOnce(TestCases, testCase => InSlot(() => RunTestCaseAsync(testCase)));
    }
}
