using Corvane.App;

// Not async: the window must stay on the process's first thread.
return new CommandLine().Run(args);
