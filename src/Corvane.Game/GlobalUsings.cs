// Every project that builds on the rules links this file.
global using Corvane.Optimization;
global using Corvane.Rooms;
global using Corvane.Scoreboard;
global using Corvane.Spectating;
global using Corvane.UI;
global using Corvane.Utils;
global using Corvane.Weapons;
global using Perspective = Corvane.Qel_GameInformation.Perspective;
