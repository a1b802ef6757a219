using Vano.Bench;

SolverBench.Run();
BotBench.Run();
