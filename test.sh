#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test.
# Arguments go to `dotnet test`. With SIDINGS_LONG=1 the sturdiness tests run in their long form.
set -euo pipefail
cd "$(dirname "$0")"

# The window tests run the real program on a virtual screen with software OpenGL.
packages=(xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)
if command -v dpkg-query >/dev/null; then
  missing=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  if ((${#missing[@]})); then
    as_root=$( ((EUID == 0)) || echo sudo)
    $as_root apt-get update -qq
    $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  fi
fi

dotnet restore
dotnet format --no-restore --verify-no-changes
dotnet build --no-restore -warnaserror

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test --no-build --results-directory "$results" --logger 'trx;LogFileName=tests.trx' "$@" || status=$?
count() { grep -o "<Counters [^>]*" "$results/tests.trx" | grep -oE " $1=\"[0-9]+\"" | tr -dc 0-9; }
echo "$(count passed) passed, $(count failed) failed"
exit $status
