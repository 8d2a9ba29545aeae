#!/usr/bin/env bash
# Builds everything, then runs the unit tests and the playtest's routes, with and without a window.
set -euo pipefail
cd "$(dirname "$0")"
. scripts/packages.sh

install_missing "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build -c Release --disable-build-servers

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
playtest() { dotnet artifacts/bin/Quillnox.Playtest/release_*/playtest.dll "$@"; }
windowed() { xvfb-run -a -s "-screen 0 1280x720x24" dotnet artifacts/bin/Quillnox.Playtest/release_*/playtest.dll "$@"; }

echo "== unit tests"
unit_status=0
xvfb-run -a -s "-screen 0 1280x720x24" dotnet test -c Release --no-build 2>&1 | tee "$work/unit" || unit_status=$?
counted() { sed -n "s/^ *$1: \([0-9]*\).*/\1/p" "$work/unit" | tail -n 1; }
passed=$(counted succeeded)
failed=$(counted failed)
: "${passed:=0}" "${failed:=0}"
if [ "$unit_status" != 0 ] && [ "$failed" = 0 ]; then failed=1; fi

check() {
  echo "== $*"
  if "$@" >"$work/log" 2>&1; then
    passed=$((passed + 1))
    tail -n 1 "$work/log"
  else
    failed=$((failed + 1))
    tail -n 30 "$work/log"
  fi
}

check windowed walk --route story --seed 1 --shots artifacts/shots/story --data "$work/saves"
check playtest resume --data "$work/saves"
check windowed window
check playtest placed
check playtest walk --route story --seed 2 --reload
check playtest walk --route story --seed 3
check windowed walk --route city --seed 6 --shots artifacts/shots/city
for seed in 1 2 3 4 5; do check playtest walk --route city --seed "$seed"; done

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
