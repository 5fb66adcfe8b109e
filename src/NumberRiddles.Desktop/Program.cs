Console.WriteLine("NumberRiddles: the window is not built yet.");
