global using Sidings.Board;
global using Sidings.Gameplay;
global using Sidings.Interface;
global using Barrier = Sidings.Board.Barrier;
