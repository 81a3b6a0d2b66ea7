// Namespaces nearly every file of this project uses.
global using Spider.Game.Tests.Foundation;
global using Spider.Game.Data;
global using Spider.Game.Foundation;
global using Spider.Game.Ui;
global using Spider.Engine.Scene;
