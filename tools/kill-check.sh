#!/usr/bin/env bash
# Kills the real game while it is saving, and checks what each relaunch finds. Needs Linux and xvfb; a kill takes several seconds.
# Usage: kill-check.sh [--times N] [--seed N]
set -euo pipefail
cd "$(dirname "$0")/.."

dotnet build -c Release -v q --nologo tools/Larkspur.Lab

# A tiny screen keeps software drawing cheap.
xvfb-run --auto-servernum --server-args="-screen 0 320x400x24" \
    dotnet run -c Release --no-build --project tools/Larkspur.Lab -- \
    kills --game src/Larkspur.Desktop/bin/Release/net10.0/Larkspur.Desktop "$@"
