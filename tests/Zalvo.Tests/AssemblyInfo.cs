using Xunit.Sdk;
using Xunit.v3;

// The engine and the game keep static instances, so only one of them can run at a time.
[assembly: Parallelization(Mode = ParallelMode.None)]
