global using GameFrame;
global using GameLogic.Core;
global using Varnholt.Engine;
