Console.Error.WriteLine("usage: ./dev.sh COMMAND");
return 2;
