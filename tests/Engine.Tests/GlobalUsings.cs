// Namespaces nearly every file of this project uses.
global using System.Numerics;
global using Spider.Engine.Core;
global using Spider.Engine.Scene;
global using Spider.Engine.Ui;
global using Spider.Engine.Text;
global using Spider.Engine.Resources;
global using Spider.Engine.Backends.Headless;
global using Spider.Engine.Tests.Scene;
