global using GameFrame;
global using GameLogic.Core;
global using GameLogic.Dictionary;
global using Varnholt.Engine;
global using Varnholt.Ui;
