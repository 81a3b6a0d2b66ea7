// Namespaces nearly every file of this project uses.
global using System.Numerics;
global using System.Globalization;
global using Spider.Engine.Core;
global using Spider.Engine.Scene;
global using Spider.Engine.Ui;
global using Spider.Engine.Text;
global using Spider.Game.Foundation;
global using Spider.Game.Data;
