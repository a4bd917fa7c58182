// Hands the arguments to CommandLine, whose result becomes the exit code.
return Kelmor.App.CommandLine.Run(args);
