global using JX.DesignPattern;
global using JX.Utility;
global using Sidings.Board;
global using Sidings.Editor;
global using Sidings.Effects;
global using Sidings.Gameplay;
global using Sidings.Interface;
global using Barrier = Sidings.Board.Barrier;
