// Every namespace of the game's folders, so a type moves folder without touching its users.
global using Korvex.Dev;
global using Korvex.Dev.Autoplay;
global using Korvex.Dev.Run;
global using Korvex.Dev.Tools;
global using Korvex.Dev.Balancing;
global using Korvex.Dev.Debugging;
global using Korvex.Dev.Testing;
global using Korvex.Dev.Visualiser;
