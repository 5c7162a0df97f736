global using GameFrame;
global using GameLogic.Core;
global using GameLogic.Data;
global using GameLogic.Dictionary;
global using GameLogic.Logic;
global using Varnholt.Engine;
global using Varnholt.Ui;
