global using Spider.Engine.Core;
global using Spider.Engine.Rendering;
global using Spider.Engine.Scene;
global using Spider.Engine.Text;
global using Spider.Engine.Ui;
